/*
 * Glides to the ship and zooms to 0 with the labels, island buttons and reload button hidden, then
 * shows the island's level buttons. It does not hand over on arrival: MapStartComponent looks for
 * this mover to decide whether back zooms out.
 */
using Lumo.Application;
using Lumo.Engine;
using Lumo.Presentation;

namespace Lumo.Map;

/// <summary>Comes close to the ship where it has moored.</summary>
public sealed class MapCameraIslandZoomInMover : MapCameraMoverBase
{
    private int m_IslandIndex;

    public void StartMoving(Vector3 position, bool audio, int islandIndex)
    {
        if (audio)
            Play(MapSounds.Map_IslandIn);
        m_IslandIndex = islandIndex;
        GlideOnto(position);
        m_ZoomTarget = 0;
        MapStartComponent.Instance.SetLabels(false);
        MapBack.Instance.SetHome(false);
        HideButtons();
        KeepFrameRate(this, true);
        TutorialManager.Instance.A_Pause();
        HideReloadButton(true);
    }

    public override void OnStep()
    {
        if (!ApproachZoom(ZoomPace.Island))
            return;
        // ApproachZoom stays true after arrival, so both calls repeat in each later step.
        KeepFrameRate(this, false);
        SetButtons(island: false, level: true, m_IslandIndex);
    }

    public override void OnDestroy()
    {
        HideReloadButton(false);
        base.OnDestroy();
        MapBack.Instance.OrNull()?.SetHome(true);
    }
}
