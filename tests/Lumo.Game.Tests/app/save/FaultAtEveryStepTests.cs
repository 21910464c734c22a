using Lumo.Application;
using Lumo.Engine;
using Lumo.Engine.Storage;
using Lumo.Tools;

namespace Lumo.Game.Tests;

/// <summary>A save that fails at its first file step, then at its second, and so on, until one meets no fault.</summary>
public sealed class FaultAtEveryStepTests
{
    public enum Fault
    {
        /// <summary>One step fails, as a rename does while another program holds the file; play goes on.</summary>
        Once,

        /// <summary>Nothing more reaches the disk, as when the process is killed.</summary>
        Killed,

        /// <summary>Killed, and what the folder had not synced is lost too.</summary>
        PowerCut,
    }

    [Theory]
    [InlineData(Fault.Once)]
    [InlineData(Fault.Killed)]
    [InlineData(Fault.PowerCut)]
    public void Every_place_the_tray_and_the_book_come_back_wholly_old_or_wholly_new(Fault fault)
    {
        for (var failing = 0; ; failing++)
        {
            var store = new MemoryFileStore();
            using var play = Nursery.Enter("things: [TestBall: [0, -4], TestCart: [4, -4]]", store);
            play.Find<SaveProbe>("Lamp").Value = 1;
            play.Restart();
            // The new save moves a thing from the place to the tray, and one into the book.
            play.Find<SaveProbe>("Lamp").Value = 2;
            play.Find("TestBall").SetParent(SelectionMenuShareManager.Instance.Node);
            play.Find("TestCart").SetParent(StickerBook.Instance.Node);
            var (step, met) = (0, false);
            // The debug logs' lines are no part of a save.
            store.FailWhen = (kind, _) =>
            {
                bool fails = kind != FileStep.Append && (fault == Fault.Once ? step++ == failing : step++ >= failing);
                met |= fails;
                return fails;
            };

            // As a loss of focus saves; the errors are asked for once it is known whether a fault was met.
            StateManager.Instance.GetState().AutoSave();

            store.FailWhen = null;
            if (met)
                play.ExpectError("Cannot write");
            if (fault == Fault.Once)
            {
                play.Focus(true);
                play.Focus(false);
            }
            if (fault == Fault.PowerCut)
                store.CutPower();
            play.Restart(killed: true);

            var ball = Assert.Single(play.FindAll("TestBall", includeInactive: true));
            var cart = Assert.Single(play.FindAll("TestCart", includeInactive: true));
            bool[] isNew =
            [
                play.Find<SaveProbe>("Lamp").Value == 2,
                ball.Parent == SelectionMenuShareManager.Instance.Node,
                cart.Parent == StickerBook.Instance.Node,
            ];
            Assert.True(
                isNew.Distinct().Count() == 1,
                $"At step {failing} ({fault}), new: {string.Join(", ", isNew)}."
            );
            Assert.True(isNew[0] || met && fault != Fault.Once, $"The save that failed at step {failing} was lost.");
            if (!met)
            {
                Assert.True(failing > 10, $"A fault at step {failing} went unnoticed.");
                break;
            }
        }
    }
}
