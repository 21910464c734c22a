/*
 * Checks the pantry juicer, which starts with juice inside and must be emptied into its cup by a
 * press before it takes fruit. IsFirst tells whether that first juice is still waiting, IsPouring
 * whether a pour is running, and HoldsJuice whether juice is shown. DropStrawberry only drags and
 * waits, so the tests decide whether the fruit should be taken or left.
 */
using Lumo.Contact;
using Lumo.Locations;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class JuicerTests : IDisposable
{
    private readonly Playthrough m_Play = Playthrough.In("CastleProject", floor: 1, x: -32.5f);

    public void Dispose() => m_Play.Dispose();

    private Sulciaspaude Juicer => m_Play.Find<Sulciaspaude>("PantryJuicer");

    private LiquidContainer Cup => m_Play.Find<LiquidContainer>("PantryJuicer/JuiceGlass");

    private bool HoldsJuice => m_Play.Find("PantryJuicer/Juice").IsActive;

    private void DropStrawberry()
    {
        m_Play.Drag("Strawberry", "PantryJuicer/Reach", 0.8f);
        m_Play.Wait(1);
    }

    [Fact]
    public void A_full_juicer_pours_its_first_juice_into_the_cup_at_a_press_and_only_then_squeezes_fruit()
    {
        Assert.True(HoldsJuice);
        DropStrawberry();
        // The strawberry is still in the room, so the full juicer has refused it, and the same one
        // can be dropped again later.
        Assert.NotNull(m_Play.FindAll("Strawberry").SingleOrDefault());
        Assert.True(Juicer.IsFirst());

        m_Play.Tap("PantryJuicer");
        Assert.True(Juicer.IsPouring());
        // First is cleared as soon as the press starts the pour, not when the pour ends.
        Assert.False(Juicer.IsFirst());
        m_Play.Wait(1);
        Assert.True(Loudness.IsHeard("C_WaterLoop"));
        Assert.InRange(Cup.GetLiquidFillRate(), 1, LiquidContainer.Full);
        m_Play.Wait(2);
        Assert.False(Juicer.IsPouring());
        Assert.False(HoldsJuice);
        var poured = Cup.GetLiquidFillRate();
        Assert.Equal(0xff, (int)MathF.Round(Cup.GetColor().R * 255));

        // Empty now: a press does nothing, and the strawberry goes in and is juiced red.
        m_Play.Tap("PantryJuicer");
        Assert.False(Juicer.IsPouring());
        DropStrawberry();
        Assert.Empty(m_Play.FindAll("Strawberry"));
        Assert.True(Juicer.IsPouring());
        m_Play.WaitUntil(() => !Juicer.IsPouring(), seconds: 4);
        // The fruit's juice is added to what the cup held, or leaves it unchanged if the cup was
        // already full.
        Assert.True(Cup.GetLiquidFillRate() >= poured);
    }

    [Fact]
    public void A_juicer_that_has_poured_is_still_empty_after_a_restart_and_takes_fruit()
    {
        m_Play.Tap("PantryJuicer");
        m_Play.Wait(3);

        m_Play.Restart();
        Assert.False(Juicer.IsFirst());
        Assert.False(HoldsJuice);
        m_Play.Tap("PantryJuicer");
        Assert.False(Juicer.IsPouring());
        DropStrawberry();
        Assert.Empty(m_Play.FindAll("Strawberry"));
    }

    [Fact]
    public void A_pour_cut_short_by_leaving_the_floor_is_over_on_coming_back()
    {
        m_Play.Tap("PantryJuicer");
        // The pour is still running at 0.7 s, so leaving the floor cuts it in the middle.
        m_Play.Wait(0.7f);
        m_Play.Enter("CastleProject", floor: 0, x: -32.5f);
        m_Play.Enter("CastleProject", floor: 1, x: -32.5f);
        m_Play.Step(2);
        Assert.False(Juicer.IsPouring());
        Assert.False(HoldsJuice);
        Assert.False(Loudness.IsHeard("C_WaterLoop"));
    }

    [Fact]
    public void The_juice_colour_is_saved_packed_as_alpha_red_green_blue()
    {
        // Two hex digits per part: alpha ff, red ff, green a2 (162), blue 3a (58). Another order
        // would give a different number, and saved colours would load wrong.
        Assert.Equal(0xffffa23au, Assert.IsType<SulciaspaudeMicroSaveData>(Juicer.GetState()).Color);
        m_Play.Tap("PantryJuicer");
        Assert.False(Assert.IsType<SulciaspaudeMicroSaveData>(Juicer.GetState()).First);
    }
}
