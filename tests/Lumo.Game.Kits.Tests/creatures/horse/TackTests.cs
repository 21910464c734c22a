/*
 * Checks that tack dropped on a horse splits into head, neck and body pieces that move onto that
 * horse's bones, and that they return when it is pulled off. Placements come from
 * DataHorseClothes, looked up by horse name, and the inline templates give Horse and Colt
 * different numbers. The last test uses that data class alone, with plain nodes and no room.
 */
using Lumo.Creatures;
using Lumo.Engine;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class TackTests : IDisposable
{
    /// <summary>
    /// Colt is a horse without the H bone, so its head piece has to hang on Head instead. Its
    /// numbers differ from Horse's, so a fitting taken from the wrong entry shows: the head X is
    /// 0.2 for Colt and 0.1 for Horse.
    /// </summary>
    private const string Templates = """
        Prefabs/Test/Colt:
          extends: Creatures/_Horse
          children: {Scaler/Model/Body/Neck/Head/H: remove}
        Prefabs/Test/FittedTack:
          extends: HorseTack
          HorseClothes:
            parameterObject:
              class: DataHorseClothes
              clothesData:
                - {horseName: Horse, headTransform: {position: [0.1, 0, -0.01]}, neckTransform: {position: [-0.2, 0.45, -0.01]}, bodyTransform: {position: [0, 0.1, -0.05]}}
                - {horseName: Colt, headTransform: {position: [0.2, 0.05, -0.01]}, neckTransform: {position: [-0.1, 0.3, -0.01], rotation: [0, 0, -10]}, bodyTransform: {position: [0, 0.2, -0.05], scale: [0.8, 0.8, 1]}}
        """;

    private readonly Playthrough m_Play = Playthrough.InRoom(
        "children: {}",
        "things: [Horse: [-6, -3.5], Colt: [4, -3.5], FittedTack: [-1, -4.5]]",
        ("Inline.tack.templates.yaml", Templates)
    );

    public void Dispose() => m_Play.Dispose();

    private Node Piece(string name) => m_Play.Find($"FittedTack/{name}");

    /// <summary>A piece that sits on a horse, found under its bone.</summary>
    private Node Worn(string bone, string name) =>
        m_Play.Find(bone).Children.Single(child => child.Name == name && child.Parent == m_Play.Find(bone));

    /// <summary>
    /// Only three steps follow the drop, so the pieces are already on their bones but still
    /// sliding. Callers wait longer when they need them in place.
    /// </summary>
    private void PutOn(string horse)
    {
        m_Play.Drag("FittedTack", m_Play.Find($"{horse}/Scaler/Model/Body/Tack/Reach").Position);
        m_Play.Step(3);
    }

    [Theory]
    [InlineData("Horse", "Scaler/Model/Body/Neck/Head/H", 0.1f, 0.45f, 0.1f)]
    [InlineData("Colt", "Scaler/Model/Body/Neck/Head", 0.2f, 0.3f, 0.2f)]
    public void Each_horse_gets_the_tack_fitted_its_own_way_sliding_on_and_in_place_at_once_after_a_restart(
        string horse,
        string headBone,
        float headX,
        float neckY,
        float bodyY
    )
    {
        // The pieces are fetched before the tack goes on, because their paths under FittedTack
        // stop matching once they hang on the horse.
        var (head, neck, body) = (Piece("Head"), Piece("Neck"), Piece("Body"));
        var (headAt, neckAt, bodyAt) = (
            $"{horse}/{headBone}",
            $"{horse}/Scaler/Model/Body/Neck",
            $"{horse}/Scaler/Model/Body"
        );
        PutOn(horse);
        Assert.Same(m_Play.Find(headAt), head.Parent);
        Assert.Same(m_Play.Find(neckAt), neck.Parent);
        Assert.Same(m_Play.Find(bodyAt), body.Parent);
        // Still on its way: for Horse, X must not be 0.1 yet, but must be 0.1 half a second later.
        Assert.NotEqual(headX, head.LocalPosition.X, 3);
        m_Play.Wait(0.5f);
        Assert.Equal(headX, head.LocalPosition.X, 3);
        Assert.Equal(neckY, neck.LocalPosition.Y, 3);
        Assert.Equal(bodyY, body.LocalPosition.Y, 3);
        Assert.True(head.IsActive);

        // No wait follows the restart, so the pieces have to be in place at once, without sliding
        // on again.
        m_Play.Restart();
        Assert.Equal(headX, Worn(headAt, "Head").LocalPosition.X, 3);
        Assert.Equal(bodyY, Worn(bodyAt, "Body").LocalPosition.Y, 3);
        Assert.True(Worn(headAt, "Head").IsActive);
    }

    [Fact]
    public void Taken_off_the_pieces_come_back_into_the_tack_unmirrored_and_it_folds_up_where_it_is_let_go()
    {
        var (head, neck, tack) = (Piece("Head"), Piece("Neck"), m_Play.Find("FittedTack"));
        var rest = head.LocalPosition;
        // With the horse flipped, pieces that kept its mirroring would come back with the wrong X,
        // which the checks on rest.X and the tack's scale would catch.
        m_Play.Find<FlipObjectDragger>("Horse").SetFlip(true);
        PutOn("Horse");
        m_Play.Wait(0.5f);

        m_Play.Press(tack);
        m_Play.Move((0f, 0f), seconds: 0.5f);
        Assert.Same(tack, head.Parent);
        Assert.True(head.IsActive);
        Assert.Equal(rest.X, head.LocalPosition.X, 3);
        Assert.True(tack.LocalScale.X > 0);
        m_Play.Release();
        m_Play.Wait(1);
        Assert.False(head.IsActive);
        Assert.False(neck.IsActive);
    }

    [Fact]
    public void Storing_a_fitting_replaces_that_horses_entry_or_adds_a_new_one()
    {
        var fittings = new DataHorseClothes { m_ClothesData = [new() { m_HorseName = "Horse" }] };
        var (head, neck, body) = (new Node("Head"), new Node("Neck"), new Node("Body"));
        head.LocalPosition = new Vector3(1, 2, 3);
        fittings.Save("Horse", head, neck, body);
        // Head and neck are swapped on purpose: the node at (1, 2, 3) is passed as Colt's neck, so
        // the same vector must turn up in m_NeckTransform.
        fittings.Save("Colt", neck, head, body);
        Assert.Equal(["Horse", "Colt"], fittings.m_ClothesData.Select(entry => entry.m_HorseName));
        Assert.Equal(new Vector3(1, 2, 3), fittings.GetParameter("Horse").m_HeadTransform!.m_Position);
        Assert.Equal(new Vector3(1, 2, 3), fittings.GetParameter("Colt").m_NeckTransform!.m_Position);
        // An unknown name still yields an entry, one whose head transform is null.
        Assert.Null(fittings.GetParameter("Mule").m_HeadTransform);
    }
}
