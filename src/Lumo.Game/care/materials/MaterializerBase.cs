using Lumo.Characters;
using Lumo.Engine.Drawing;
using Lumo.Engine.Particles;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Care;

/// <summary>
/// One change of a character's look: while it runs, each of the character's materials is shown as a copy of its own,
/// made once and shared by every part drawn with that material; at the end the parts get their own materials back.
/// </summary>
public class MaterializerBase
{
    protected CharacterMaterializer m_Parent = null!;
    protected readonly Dictionary<Material, Material> m_Materials = [];

    public virtual void SetParent(CharacterMaterializer materializer) => m_Parent = materializer;

    public virtual void StartEffect()
    {
        // The eyes show every picture for a moment, so that the closed and open ones get their copies too.
        m_Parent.Run<CharacterEyes>(static eyes => eyes.SetAnimationState(CharacterEyesState.All));
        AdvancedMonoBehaviour_Old.StaticRunChildsObjectScope<Renderer>(m_Parent.GetParentObject(), Swap);
        m_Parent.Run<CharacterEyes>(static eyes => eyes.SetAnimationState(CharacterEyesState.Auto));
    }

    /// <summary>The copy that stands in for a material, or none to leave it be.</summary>
    public virtual Material? CreateMaterial(Material material) => new(material);

    public virtual void Destroy()
    {
        Log.Debug("destroy " + m_Parent.Node.Name);
        m_Parent.Run<CharacterEyes>(static eyes => eyes.SetAnimationState(CharacterEyesState.All));
        var replaced = m_Materials.ToDictionary(pair => pair.Value, pair => pair.Key);
        AdvancedMonoBehaviour_Old.StaticRunChildsObjectScope<Renderer>(
            m_Parent.GetParentObject(),
            renderer =>
            {
                if (renderer.SharedMaterial is { } shown && replaced.TryGetValue(shown, out var own))
                    renderer.SharedMaterial = own;
            }
        );
        foreach (var copy in m_Materials.Values)
            GameObjectHelper.Destroy(copy);
        m_Materials.Clear();
        m_Parent.Run<CharacterEyes>(static eyes => eyes.SetAnimationState(CharacterEyesState.Auto));
    }

    public virtual void StopEffect() { }

    /// <summary>Steps the change; false once it is over.</summary>
    public virtual bool Update() => true;

    /// <summary>Every copy made so far.</summary>
    protected IEnumerable<Material> Copies => m_Materials.Values;

    private void Swap(Renderer renderer)
    {
        if (
            renderer is ParticleEmitter
            || renderer.Get<Putos>() is not null
            || renderer.Get<ParticleEmitter>() is not null
        )
            return;
        if (renderer.SharedMaterial is not { } material)
            return;
        if (!m_Materials.ContainsKey(material) && CreateMaterial(material) is { } made)
            m_Materials[material] = made;
        if (m_Materials.TryGetValue(material, out var copy))
            renderer.SharedMaterial = copy;
    }
}
