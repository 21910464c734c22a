using Lumo.Engine;
using Lumo.Engine.Content;
using Lumo.Engine.Drawing;

namespace Lumo.Care;

/// <summary>How drawings made to the standard body's measures lie on it; outfits and costume parts share them.</summary>
public static class ClothesArt
{
    /// <summary>The chest bone that a collar hangs from, below the model.</summary>
    public const string ChestBone = "Body1/Spine1/Spine2/Spine3";

    /// <summary>The collar is drawn about the hips, like the torso, but hangs from the chest.</summary>
    public static readonly Vector3 HipsFromChest = new(0, -0.56f, -TransformStruct.Lift);

    public static Sprite? Piece(string file, string name) => Assets.TryLoad<Sprite>($"{file}#{name}");

    /// <summary>Lays pieces just over the limb they cover; <paramref name="hide"/> hides the bare limb beneath.</summary>
    public static void LayOverSkin(bool hide, params TransformStruct[] poses)
    {
        foreach (var pose in poses)
            (pose.m_Position.Z, pose.m_HideUnder) = (-TransformStruct.Lift, hide);
    }

    /// <summary>A boot's leg or a glove's cuff lies over the trousers or the sleeve on the same limb.</summary>
    public static void LiftOverSleeves(params TransformStruct[] poses)
    {
        foreach (var pose in poses)
            pose.m_Position.Z = -2 * TransformStruct.Lift;
    }
}
