using Lumo.Application;
using Lumo.Engine;
using Lumo.Engine.Storage;
using Lumo.Tools;

namespace Lumo.Game.Tests;

/// <summary>A save that fails at its first file step, then at its second, and so on, until one meets no fault.</summary>
public sealed class FaultAtEveryStepTests
{
    [Theory]
    [InlineData(FileFault.Once)]
    [InlineData(FileFault.Killed)]
    [InlineData(FileFault.PowerCut)]
    public void Every_place_the_tray_and_the_book_come_back_wholly_old_or_wholly_new(FileFault fault)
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
            store.Fail(fault, failing);

            // As a loss of focus saves; the errors are asked for once it is known whether a fault was met.
            StateManager.Instance.GetState().AutoSave();

            store.Recover();
            bool met = store.FaultMet;
            if (met)
                play.ExpectError("Cannot write");
            if (fault == FileFault.Once)
            {
                play.Focus(true);
                play.Focus(false);
            }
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
            Assert.True(
                isNew[0] || met && fault != FileFault.Once,
                $"The save that failed at step {failing} was lost."
            );
            if (!met)
            {
                Assert.True(failing > 10, $"A fault at step {failing} went unnoticed.");
                break;
            }
        }
    }
}
