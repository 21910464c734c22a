using Lumo.Application;
using Lumo.Characters;
using Lumo.Compositors;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Content;
using Lumo.Engine.Storage;
using Lumo.Objects;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public class SnowmanKitTests
{
    private const string Entries = "Bottom/Slide/Strips";

    // Left before its strip came in, the kit held the frame rate up for good: the strip, switched off while put away,
    // never slid out to say it was shut.
    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.8f)]
    public void A_kit_left_before_its_strip_comes_in_lets_the_frame_rate_go(float after)
    {
        using var play = SnowmanKitPlay.Spa();
        play.Tap("SnowmanComposeButton");
        play.Wait(after);
        play.PressKey(Key.Back);
        play.Wait(3);
        Assert.DoesNotContain(FrameManager.Instance.Keys, key => key.StartsWith("panel", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(10)]
    [InlineData(40)]
    public void A_kit_stopped_by_a_save_as_the_game_loses_focus_lets_the_frame_rate_go(int frames)
    {
        using var play = SnowmanKitPlay.Spa();
        play.Tap("SnowmanComposeButton");
        play.Step(frames);
        play.Focus(false);
        play.Step(2);
        play.Focus(true);
        play.Wait(25);
        Assert.DoesNotContain(FrameManager.Instance.Keys, key => key.StartsWith("panel", StringComparison.Ordinal));
    }

    [Fact]
    public void A_snowman_built_on_the_stand_is_taken_off_whole_and_a_fresh_base_stands_in_its_place_after_a_restart()
    {
        using var play = SnowmanKitPlay.Spa();
        Assert.Equal(("", "Body Eyes Nose Mouth"), SnowmanKitPlay.Parts(play.SlotBase()));

        play.OpenSnowmanKit();
        play.PullPart(SnowmanViewType.Body, $"{Entries}/Bodies/Shown/Entries/Round");
        play.PullPart(SnowmanViewType.Nose, $"{Entries}/Noses/Shown/Entries/Carrot");
        play.CloseSnowmanKit();
        var snowman = play.SlotBase();
        Assert.Equal(("Body Nose", ""), SnowmanKitPlay.Parts(snowman));
        Assert.Equal(0, SnowmanKitPlay.StandingSnowmen());

        // A touch on the nose takes the whole snowman.
        var nose = snowman.GetAllInChildren<SnowmanObjectType>().Single(part => part.m_Type == SnowmanViewType.Nose);
        var at = nose.Node.Position;
        play.Drag((at.X, at.Y), (at.X - 3, at.Y - 2.2f));
        play.Wait(2);

        Assert.False(snowman.IsUnder(play.Find(SnowmanKitPlay.Slot)));
        Assert.True(nose.Node.IsUnder(snowman));
        Assert.NotSame(snowman, play.SlotBase());
        Assert.Equal(("", "Body Eyes Nose Mouth"), SnowmanKitPlay.Parts(play.SlotBase()));
        Assert.Equal(1, SnowmanKitPlay.StandingSnowmen());

        // The new base came while the stand was shut, and a touch on its outline takes it whole too.
        var fresh = play.SlotBase();
        var outline = fresh.Find("SnowBody")!.Position + new Vector3(0, 1, 0);
        play.Drag((outline.X, outline.Y), (outline.X - 1.5f, outline.Y - 0.5f));
        play.Wait(2);
        Assert.False(fresh.IsUnder(play.Find(SnowmanKitPlay.Slot)));
        Assert.Equal(("", "Body Eyes Nose Mouth"), SnowmanKitPlay.Parts(fresh));
        Assert.Equal(2, SnowmanKitPlay.StandingSnowmen());

        play.Restart();
        var loose = play.FindAll("SnowmanBase").Where(node => !node.IsUnder(play.Find(SnowmanKitPlay.Slot)));
        Assert.Equal(["", "Body Nose"], loose.Select(node => SnowmanKitPlay.Parts(node).Real).Order());
        Assert.Equal(("", "Body Eyes Nose Mouth"), SnowmanKitPlay.Parts(play.SlotBase()));
        Assert.Equal(2, SnowmanKitPlay.StandingSnowmen());
    }

    [Fact]
    public void Glasses_let_go_on_a_snowmans_head_sit_on_its_face_and_stay_there_over_a_restart()
    {
        using var play = SnowmanKitPlay.Spa();
        var (face, glasses) = GlassesBesideASnowman(play);

        play.Drag(glasses, to: (face.Position.X, face.Position.Y), seconds: 0.6f);
        play.Wait(1);

        Assert.True(glasses.IsUnder(face));
        Assert.Equal(face.Position.XY(), glasses.Position.XY());
        play.Restart();
        var worn = play.Find("RoundSpectacles");
        Assert.True(worn.IsUnder(play.SlotBase().GetAllInChildren<SnowmanFaceTrigger>().Single().Node));
    }

    [Fact]
    public void Glasses_pulled_out_of_the_tray_onto_a_snowmans_head_sit_on_its_face()
    {
        using var play = SnowmanKitPlay.Spa();
        var (face, glasses) = GlassesBesideASnowman(play);
        play.Tap("TrayButton");
        play.Wait(1.2f);
        play.Drag(glasses, Spot.View(0.5f, 0.09f));
        play.Wait(1.5f);
        Assert.True(glasses.IsUnder(CharacterSelection.Instance.Node));

        play.Drag(
            Spot.View(CameraControll.Instance.WorldToViewportPoint(glasses.Position).X, 0.09f),
            (face.Position.X, face.Position.Y),
            seconds: 0.8f
        );
        play.Wait(1.5f);

        Assert.True(glasses.IsUnder(face), glasses.Parent?.Name);
    }

    /// <summary>Builds a round snowman on the stand and lays a pair of glasses on the floor before it.</summary>
    private static (Node Face, Node Glasses) GlassesBesideASnowman(Playthrough play)
    {
        play.OpenSnowmanKit();
        play.PullPart(SnowmanViewType.Body, $"{Entries}/Bodies/Shown/Entries/Round");
        play.CloseSnowmanKit();
        var face = play.SlotBase().GetAllInChildren<SnowmanFaceTrigger>().Single().Node;
        var glasses = ObjectInstanceCreator.StaticCreateObject(
            Assets.Load<Node>("Prefabs/Glasses/RoundSpectacles"),
            face.Position + new Vector3(-2.5f, -3, 0),
            Quaternion.Identity,
            1
        );
        glasses.SetParent(GravityManager.FloorRootAt(glasses.Position.XY()), keepWorld: true);
        glasses.Require<BehaviourModelBase>().CreatePlacementModel("PostDrag");
        play.Wait(1);
        return (face, glasses);
    }

    /// <summary>Bases let go over the stand in one frame, as when every finger is lifted at once, leave one on it.</summary>
    [Fact]
    public void Bases_let_go_onto_the_stand_in_one_frame_leave_one_base_on_it()
    {
        using var play = SnowmanKitPlay.Spa();
        var slot = play.Find<SnowmanConstructorSH>(SnowmanKitPlay.Slot);
        var lifted = new List<Snapper>();
        for (var finger = 0; finger < 3; finger++)
        {
            var at = play.SlotBase().Find("SnowBody")!.Position + new Vector3(0, 1, 0);
            play.Drag((at.X, at.Y), (at.X + 2 + finger, at.Y - 1.5f));
            play.Wait(1);
            lifted.Add(
                play.FindAll("SnowmanBase")
                    .Single(node =>
                        !lifted.Any(old => old.Node.IsUnder(node)) && !node.IsUnder(play.Find(SnowmanKitPlay.Slot))
                    )
                    .Get<Snapper>()!
            );
        }
        foreach (var snapper in lifted)
            slot.Snap(snapper);
        play.Wait(1.5f);

        var spot = play.Find($"{SnowmanKitPlay.Slot}/Spot");
        Assert.Single(spot.Children, child => child.Get<Snapper>() is not null);
    }

    /// <summary>A finished snowman left on the shut stand comes back from a load as it was saved, with no outlines.</summary>
    [Fact]
    public void A_finished_snowman_left_on_the_stand_gets_no_outlines_from_a_load()
    {
        var saves = new SaveLedger(new MemoryFileStore());
        using var play = Playthrough.In(
            "VikingsProject",
            floor: 2,
            x: SnowmanKitPlay.StandX,
            options: new RunOptions { Files = saves }
        );
        play.Stepped += saves.CompareOnArrival;
        play.OpenSnowmanKit();
        play.PullPart(SnowmanViewType.Body, $"{Entries}/Bodies/Shown/Entries/Round");
        play.PullPart(SnowmanViewType.Nose, $"{Entries}/Noses/Shown/Entries/Carrot");
        play.CloseSnowmanKit();
        Assert.Equal(("Body Nose", ""), SnowmanKitPlay.Parts(play.SlotBase()));

        play.Restart();
        play.Step(2);
        Assert.Equal(("Body Nose", ""), SnowmanKitPlay.Parts(play.SlotBase()));
    }

    [Fact]
    public void Inside_the_kit_a_part_comes_off_alone_and_leaves_an_outline_only_where_its_kind_has_one()
    {
        using var play = SnowmanKitPlay.Spa();
        play.OpenSnowmanKit();
        play.PullPart(SnowmanViewType.Body, $"{Entries}/Bodies/Shown/Entries/Round");
        play.PullPart(SnowmanViewType.Eyes, $"{Entries}/EyePairs/Shown/Entries/Coal");
        play.PullPart(SnowmanViewType.HeadTop, $"{Entries}/HeadTops/Shown/Entries/TopHat");
        var snowman = play.SlotBase();
        Assert.Equal(("Body Eyes HeadTop", "Nose Mouth"), SnowmanKitPlay.Parts(snowman));

        foreach (var type in new[] { SnowmanViewType.HeadTop, SnowmanViewType.Eyes })
        {
            var part = snowman.GetAllInChildren<SnowmanObjectType>().Single(p => p.m_Type == type && !p.m_Template);
            // By the left eye, and by the hat's crown: clear of the nose.
            var at = part.Node.Position + new Vector3(-0.17f, 0.1f, 0);
            play.Drag((at.X, at.Y), (at.X + 3, at.Y - 1));
            play.Wait(1.5f);
        }

        Assert.Same(snowman, play.SlotBase());
        Assert.Equal(("Body", "Eyes Nose Mouth"), SnowmanKitPlay.Parts(snowman));
    }

    [Fact]
    public void An_outline_pulled_off_inside_the_kit_is_put_back_at_once_and_the_same_outlines_come_back_after_a_restart()
    {
        using var play = SnowmanKitPlay.Spa();
        play.OpenSnowmanKit();
        var snowman = play.SlotBase();
        foreach (var (place, touch) in new[] { ("SnowMouth", Vector3.Zero), ("SnowBody", new Vector3(0, 1, 0)) })
        {
            var at = snowman.Find(place)!.Position + touch;
            play.Drag((at.X, at.Y), (at.X + 3, at.Y - 1));
            play.Wait(1.5f);
        }

        Assert.Same(snowman, play.SlotBase());
        Assert.Equal(("", "Body Eyes Nose Mouth"), SnowmanKitPlay.Parts(snowman));
        Assert.All(
            new[] { "SnowOutlineMouth", "SnowOutlineBody" },
            outline => Assert.True(play.FindAll(outline, includeInactive: true).All(node => node.IsUnder(snowman)))
        );

        string[] Outlines() =>
            [.. play.SlotBase().GetAllInChildren<SnowmanObjectType>().Select(part => part.Node.Name).Order()];
        var saved = Outlines();
        play.Restart();
        Assert.Equal(saved, Outlines());
    }

    /// <summary>
    /// Where a child touches each part of a full face: an eye, the carrot's middle, the mouth, the hat's crown; and
    /// beside the pictures, where only a finger-wide touch reaches and the neighbours' touches overlap it.
    /// </summary>
    [Theory]
    [InlineData(SnowmanViewType.Eyes, -0.19f, 0)]
    [InlineData(SnowmanViewType.Eyes, 0.19f, 0.05f)]
    [InlineData(SnowmanViewType.Eyes, -0.55f, 0.08f)]
    [InlineData(SnowmanViewType.Nose, 0.25f, 0)]
    [InlineData(SnowmanViewType.Nose, 0.35f, 0.14f)]
    [InlineData(SnowmanViewType.Mouth, 0.1f, 0)]
    [InlineData(SnowmanViewType.Mouth, 0.4f, -0.13f)]
    [InlineData(SnowmanViewType.HeadTop, 0, 0.4f)]
    public void Under_a_hat_each_part_of_the_face_comes_off_by_its_own_picture(SnowmanViewType type, float x, float y)
    {
        using var play = SnowmanKitPlay.Spa();
        play.OpenSnowmanKit();
        play.PullPart(SnowmanViewType.Body, $"{Entries}/Bodies/Shown/Entries/Round");
        play.PullPart(SnowmanViewType.Eyes, $"{Entries}/EyePairs/Shown/Entries/Coal");
        play.PullPart(SnowmanViewType.Nose, $"{Entries}/Noses/Shown/Entries/Carrot");
        play.PullPart(SnowmanViewType.Mouth, $"{Entries}/Mouths/Shown/Entries/Smile");
        play.PullPart(SnowmanViewType.HeadTop, $"{Entries}/HeadTops/Shown/Entries/TopHat");
        var snowman = play.SlotBase();
        Assert.Equal(("Body Eyes Nose Mouth HeadTop", ""), SnowmanKitPlay.Parts(snowman));

        var at = snowman.Find($"Snow{type}")!.Position + new Vector3(x, y, 0);
        play.Drag((at.X, at.Y), (at.X + 3, at.Y - 1));
        play.Wait(1.5f);

        var left = string.Join(
            " ",
            new[] { "Body", "Eyes", "Nose", "Mouth", "HeadTop" }.Where(kind => kind != $"{type}")
        );
        Assert.Equal(left, SnowmanKitPlay.Parts(snowman).Real);
    }

    [Theory]
    [InlineData(new[] { "CoalEyes", "CarrotNose", "SmileMouth" }, false, 3, true, "Body")]
    [InlineData(new[] { "CoalEyes", "ButtonEyes" }, false, 2, true, "Body")]
    [InlineData(new[] { "TwigHands" }, false, 0, false, "Body")]
    [InlineData(new[] { "RoundBody" }, true, 0, false, "")]
    [InlineData(new[] { "RoundBody", "CoalEyes" }, true, 1, false, "")]
    public void The_stand_counts_its_snowman_and_shows_outlines_and_dome_by_what_is_real_on_it(
        string[] parts,
        bool completed,
        int stars,
        bool dome,
        string outlinesShown
    )
    {
        using var play = SnowmanKitPlay.Spa();
        foreach (var key in parts)
            PutOnTheBase(play, key);
        var stand = play.SnowmanStand();
        Assert.Equal((completed, stars), (stand.IsCompleted(), stand.GetStars()));

        play.OpenSnowmanKit();
        play.CloseSnowmanKit();
        Assert.Equal(dome, stand.Node.Find("Dome")!.Get<SnowmanDome>()!.IsDomeVisible());
        Assert.Equal(outlinesShown, Shown(play));

        // Loading keeps the same rules: a finished snowman with a face stands free of the glass, and shows no outlines.
        play.Restart();
        Assert.Equal(dome, play.Find<SnowmanDome>("SnowmanStand/Dome").IsDomeVisible());
        Assert.Equal(outlinesShown, Shown(play));
    }

    [Fact]
    public void A_dated_entry_cannot_be_pulled_before_its_day_and_greets_it_with_sparkles()
    {
        using var play = SnowmanKitPlay.Spa();
        play.OpenSnowmanKit();
        play.Tap("SnowmanKit/Top/Slide/ViewButtons/HeadTopButton");
        play.Wait(0.3f);
        var bobble = play.Find<SnowmanCompositorPrefabEntity>($"SnowmanKit/{Entries}/HeadTops/Shown/Entries/Bobble");
        var hat = play.Find<SnowmanCompositorPrefabEntity>($"SnowmanKit/{Entries}/HeadTops/Shown/Entries/TopHat");
        Vector3 Middle(SnowmanCompositorPrefabEntity entry) => entry.Node.Find("Card")!.Position;
        Assert.True(hat.CanSelect(Middle(hat)));
        Assert.False(bobble.CanSelect(Middle(bobble)));

        var parts = Stage.FindAll<SnowmanObjectType>().Count;
        var card = Middle(bobble);
        play.Press((card.X, card.Y));
        play.Move((card.X, card.Y + 1.5f), 0.3f);
        play.Release();
        play.Wait(1);
        Assert.Equal(parts, Stage.FindAll<SnowmanObjectType>().Count);

        // The child came first four days less two seconds ago: the hat's day is two seconds away.
        var start = Time.UtcNow - TimeSpan.FromDays(4) + TimeSpan.FromSeconds(2);
        Prefs.SetString("Xmas_StartTime_Real_4BodiesUnlocked", start.ToBinary().ToString());
        play.Find<SS_TimerController>("SnowmanKit").PostLoad();
        Assert.True(bobble.IsLocked());
        play.Wait(3.5f);

        Assert.False(bobble.IsLocked());
        Assert.True(bobble.CanSelect(Middle(bobble)));
        Assert.Contains(bobble.Node.Children, child => child.Name.Contains("ClothesWear"));
    }

    [Theory]
    [InlineData("Laugh", "Laugh")]
    [InlineData("Fire", "Fire")]
    [InlineData("Drink", "Drink")]
    [InlineData("Sad", "Laugh")]
    [InlineData("Wow", "Laugh")]
    public void A_snowman_has_six_faces_and_laughs_for_any_other(string asked, string shown)
    {
        using var play = SnowmanKitPlay.Spa();
        var mouth = ObjectInstanceCreator.StaticCreateObject(
            PrefabsManager.Instance.GetPrefab("SmileMouth")!,
            Vector3.Zero,
            Quaternion.Identity,
            1
        );
        var faces = mouth.Get<SnowmanEmotions>()!;
        Assert.Same(faces.GetAnimation()![shown], faces.GetClipByType(asked));
    }

    /// <summary>
    /// A child lying behind the stand while the kit is open would be hidden for good by the glass that comes down over
    /// a face: the glass sends her out from behind it, aside or in front, where a finger can take her again.
    /// </summary>
    [Fact]
    public void A_child_behind_the_stand_is_not_left_hidden_behind_the_glass_when_the_kit_shuts_on_a_face()
    {
        using var play = SnowmanKitPlay.Spa();
        PutOnTheBase(play, "CoalEyes");
        var bell = play.Find("SnowmanStand/Dome/Physics/Bell").Position;
        play.Drag("Siku", (bell.X, bell.Y));
        play.Wait(2);

        play.OpenSnowmanKit();
        play.CloseSnowmanKit();
        Assert.True(play.Find<SnowmanDome>("SnowmanStand/Dome").IsDomeVisible());
        Reach.RequireForAll(() => play.Wait(1));
    }

    /// <summary>
    /// A snowball let go in front of the stand while the kit is open lies where the glass comes down over a face. Saved
    /// while the stand is still lowering, the place loads with the glass down and, since a load moves nothing, the
    /// snowball was left behind it for good, though it would have been sent out had the stand arrived in play.
    /// </summary>
    [Theory]
    [InlineData(0.3f)]
    [InlineData(3)]
    public void A_snowball_in_front_of_the_stand_is_sent_out_from_behind_the_glass_even_if_the_place_is_saved_as_the_stand_comes_down(
        float beforeTheSave
    )
    {
        using var play = SnowmanKitPlay.Spa();
        play.OpenSnowmanKit();
        play.PullPart(SnowmanViewType.Eyes, $"{Entries}/EyePairs/Shown/Entries/Coal");
        var snowball = play.Find<DynamicPosition>("Snowball");
        snowball.SetGamePosition(new Vector3(54, 21.45f, 44.77f));
        foreach (var shape in snowball.Node.GetAllInChildren<PhysicsBody>())
            shape.Refresh();
        play.Wait(1);

        play.Tap("SnowmanKit/Top/Slide/Back");
        play.Wait(beforeTheSave);
        play.Restart();
        Assert.True(play.Find<SnowmanDome>("SnowmanStand/Dome").IsDomeVisible());
        Reach.RequireForAll(() => play.Wait(1));
    }

    /// <summary>
    /// The column grows as the stand rises into the kit: a thing lying on the snow just behind the stand, in sight
    /// while the stand is down, would be hidden wholly behind it while the kit is open.
    /// </summary>
    [Fact]
    public void A_thing_lying_behind_the_stand_is_not_hidden_by_the_column_as_the_stand_rises()
    {
        using var play = SnowmanKitPlay.Spa();
        // Where a child let it fall: on the snow at the back, the stand between it and the view.
        var shovel = play.Find<DynamicPosition>("SnowShovel");
        shovel.SetGamePosition(new Vector3(53.53f, 21.5f, 48.2f));
        foreach (var shape in shovel.Node.GetAllInChildren<PhysicsBody>())
            shape.Refresh();
        play.Wait(1);
        Reach.RequireForAll(() => play.Wait(1));

        play.OpenSnowmanKit();
        Reach.RequireForAll(() => play.Wait(1));
    }

    /// <summary>Puts a real part in its place on the stand's base.</summary>
    private static void PutOnTheBase(Playthrough play, string key)
    {
        var part = ObjectInstanceCreator.StaticCreateObject(
            PrefabsManager.Instance.GetPrefab(key)!,
            Vector3.Zero,
            Quaternion.Identity,
            1
        );
        var type = part.Get<SnowmanObjectType>()!.m_Type.ToString();
        var place = play.SlotBase().Find($"Snow{type}")!.Get<SnapperHolder>()!;
        // The outline standing in the place makes way for the real part, as it does for a finger.
        foreach (var outline in place.Node.GetAllInChildren<SnowmanObjectType>().Where(p => p.m_Template))
            outline.Node.DestroyNow();
        place.FastSnap(part.Get<Snapper>()!);
    }

    /// <summary>The kinds of the outlines on the stand that are fading in or shown.</summary>
    private static string Shown(Playthrough play) =>
        string.Join(
            " ",
            play.SnowmanStand()
                .Node.GetAllInChildren<SnowmanCompositionTemplatePartMaterial>(includeInactive: true)
                .Where(outline => outline.Visible)
                .Select(outline => outline.Get<SnowmanObjectType>()!.m_Type)
                .Order()
        );
}
