/*
 * Keeps the button bodies that sign in through AddButton and sign out through RemoveButton, and
 * refreshes them together on each call of RefreshButtons.
 */
using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Contact;

/// <summary>The bodies of buttons that ride with the camera, refreshed together just before a touch is placed.</summary>
public class PhysicsButtons : AdvancedMonoBehaviour_Old
{
    public static PhysicsButtons Instance = null!;

    private readonly List<PhysicsBody> m_Buttons = [];

    public override void OnCreate() => InstanceStart(ref Instance);

    public override void OnDestroy() => InstanceStop(ref Instance);

    public IReadOnlyList<PhysicsBody> Buttons => m_Buttons;

    public void AddButton(PhysicsBody body) => m_Buttons.Add(body);

    public void RemoveButton(PhysicsBody body) => m_Buttons.Remove(body);

    public void RefreshButtons()
    {
        // Walking from the end lets RemoveAt drop a body that no longer exists without skipping
        // the next one.
        for (var i = m_Buttons.Count - 1; i >= 0; i--)
        {
            if (m_Buttons[i].Exists())
                m_Buttons[i].Refresh();
            else
                m_Buttons.RemoveAt(i);
        }
    }
}
