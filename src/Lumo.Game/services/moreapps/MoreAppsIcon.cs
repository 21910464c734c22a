/*
 * Puts the stored catalogue picture on two images of the title and passes a click on to the
 * catalogue. The element is hidden from creation on, and Setup shows it only once a picture has
 * been read from the device.
 */
using Lumo.Application;
using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Engine.Ui;

namespace Lumo.Services;

/// <summary>The title's icon that opens the catalogue. It stays hidden until it has a picture.</summary>
public sealed class MoreAppsIcon : MoreAppsIconBase
{
    public static MoreAppsIcon m_Instance = null!;

    [Authored]
    private UiImage m_Sprite = null!;

    [Authored]
    private UiImage m_Sprite2 = null!;

    public override void OnCreate()
    {
        InstanceStart(ref m_Instance);
        SetGuiObjects(false);
    }

    public override void OnDestroy()
    {
        InstanceStop(ref m_Instance);
        SetGuiObjects(false);
    }

    public void SetGuiObjects(bool visible) =>
        GuiElementsManager.Instance.OrNull()?.SetElementStatus("MoreAppsIcon", "Creator", !visible);

    public override void Setup()
    {
        // A missing or damaged file gives null, and the icon then stays as it was.
        // GetPersistentPath ends in a slash, so the file name is simply appended.
        if (LoadPersistentImage(GetPersistentPath() + IconFile) is not { } picture)
            return;
        m_Sprite.Sprite = m_Sprite2.Sprite = new Sprite(picture);
        m_Sprite.SetNativeSize();
        m_Sprite2.SetNativeSize();
        SetGuiObjects(true);
    }

    public override void OpenStore()
    {
        if (!MoreApps.Instance.Exists())
            return;
        PanelSounds.Click(Node);
        Analytics.instance.LogEvent("MA_Open");
        MoreApps.Instance.OpenStore();
    }
}
