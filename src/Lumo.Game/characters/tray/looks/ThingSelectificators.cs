using Lumo.Care;
using Lumo.Contact;
using Lumo.Engine;

namespace Lumo.Characters;

/// <summary>A seat, which looks the same in the tray.</summary>
public class CharSnapSelectificator : SelificatorBase;

/// <summary>A chest shuts in the tray, and stays shut when taken out.</summary>
public class ChestSelectificator : SelificatorBase
{
    public override void SetGui() => RunChilds<ChestState>(static chest => chest.Close());
}

/// <summary>A garment is shown unfolded in the tray.</summary>
public class ClothesSelectificator : SelificatorBase
{
    public override void SetGui() => RunChilds<Clothes>(static clothes => clothes.EnablePackedObject(false));

    public override void SetGame() => RunChilds<Clothes>(static clothes => clothes.EnablePackedObject(true));
}

/// <summary>Ropes and other soft parts stop swinging in the tray.</summary>
public class DynamicVerletSystemSelectificator : SelificatorBase
{
    public override void SetGui() => DynamicVerletSystem.SafeRunForSystem(Node, static soft => soft.SetActivity(false));

    public override void SetGame() => DynamicVerletSystem.SafeRunForSystem(Node, static soft => soft.SetActivity(true));
}

/// <summary>The flies round a thing do not follow it into the tray.</summary>
public class MaceFlySelctificator : SelificatorBase
{
    [Authored]
    private Node m_Flies = null!;

    public override void SetGui() => m_Flies.SetActive(false);

    public override void SetGame() => m_Flies.SetActive(true);
}
