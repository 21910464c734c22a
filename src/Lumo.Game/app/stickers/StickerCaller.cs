/*
 * Makes the sticker at this thing's place and hands it to the StickerFlyIn model, which carries it
 * to the tray. Nothing happens without a book or when the sticker is already registered.
 */
using Lumo.Engine;
using Lumo.Engine.Content;
using Lumo.Objects;

namespace Lumo.Application;

/// <summary>Earns the child a sticker the first time this thing is made.</summary>
public sealed class StickerCaller : Component
{
    [Authored, Primary]
    private Node m_StickerPrefab = null!;

    [Authored]
    private float m_DelayTime = 0.5f;

    public void ProcessStickerCall()
    {
        if (!StickerBook.Instance.Exists() || IsEarned())
            return;
        ObjectInstanceCreator
            .StaticCreateObject(m_StickerPrefab, Node.Position, Quaternion.Identity, 1)
            .Require<StickerBehaviourModel>()
            .CreatePlacementModel("StickerFlyIn", parameters: new StickerFlyInPlacementModelParams(m_DelayTime, Node));
    }

    /// <summary>
    /// Registered ids are cut by TruncateId and compared with the prefab's name, so renaming the
    /// prefab would make an earned sticker count as new. Without a registrator the answer is no.
    /// </summary>
    private bool IsEarned() =>
        RegisterManager
            .Find<DynamicObjectsRegistrator>()
            ?.GetObjects()
            .Keys.Any(id => RegistratorNamesAndIds.TruncateId(id) == m_StickerPrefab.Name)
        ?? false;
}
