namespace Lumo.Foundation.Utils;

/// <summary>The base of the components that keep a clip player switched off while nothing changes.</summary>
public class OptiAnimationBase : AdvancedMonoBehaviour;
