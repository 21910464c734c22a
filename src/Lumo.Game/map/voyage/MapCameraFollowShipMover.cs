/*
 * Sails the ship along its track with the camera following, then reports arrival through a
 * callback. StartMoving must come first, because OnStep uses the track and ship it stores. Each
 * step runs one phase, chosen by m_ShipInWaitTime and then m_ShipOutWaiting: waiting to leave,
 * sailing, or waiting to land. The phases share m_ShipPosition, the distance sailed, from which
 * the track gives one point for both ship and camera.
 */
using Lumo.Application;
using Lumo.Engine;
using Lumo.Presentation;

namespace Lumo.Map;

/// <summary>The voyage: the ship toots, sails its track and toots again, and the camera goes with it.</summary>
public sealed class MapCameraFollowShipMover : MapCameraMoverBase
{
    private const float PauseInPort = 0.5f;
    private const float AlreadyThere = 0.05f;
    private const float Acceleration = 0.85f;
    private const float TopSpeed = 10;
    private const float SlowestShare = 0.1f;
    private const float BrakingDistance = 5;
    private const float TopCameraSpeed = 70;
    private static readonly ZoomPace Pace = new(RampUp: 2, Braking: 10, Speed: 0.45f, Crawl: 0.05f);

    private float m_ShipInWaitTime = PauseInPort;
    private bool m_ShipOutWaiting;
    private float m_ShipOutWaitTime = PauseInPort;
    private MapTrack m_MapTrack = null!;
    private float m_ShipPosition;
    private MapShip m_Ship = null!;
    private float m_ShipSpeed;
    private Action? m_Delegate;
    private float m_CameraSpeed;
    private AudioElement? m_ShipMove;

    public void StartMoving(MapTrack track, MapShip ship, Action arrived)
    {
        m_ShipMove = SoundManager.Instance.CreateAudioLoop(MapSounds.Map_ShipGoes, Node, inGame: false);
        (m_Delegate, m_MapTrack, m_Ship) = (arrived, track, ship);
        m_ZoomTarget = MapStartComponent.NormalZoom;
        MapStartComponent.Instance.SetLabels(false);
        KeepFrameRate(this, true);
        // GetPosition takes a distance, not a share. A one-point track gives that point, so a ship
        // already moored there reports arrival at once.
        if (Vector3.Distance(ship.GetPosition(), track.GetPosition(1)) < AlreadyThere)
            EndPointReached();
        HideButtons();
        TutorialManager.Instance.A_Pause();
        HideReloadButton(true);
    }

    public override void OnStep()
    {
        ApproachZoom(Pace);
        var point = m_MapTrack.GetPosition(m_ShipPosition);
        if (m_ShipInWaitTime > 0)
            WaitToLeave();
        else if (m_ShipOutWaiting)
            WaitToLand();
        else
            Sail(point);

        m_CameraSpeed = MathF.Min(1, m_CameraSpeed + Time.Delta);
        // The share grows to 1 over a second; from then on a step of 0.02 s moves the camera at
        // most 1.4 units.
        var step = m_CameraSpeed * TopCameraSpeed * Time.Delta;
        Camera.SetLocalPosition(Maths.MoveTowards(GetLocalPosition(), Camera.GetLookAtLocalPosition(point), step));
    }

    public override void OnDestroy()
    {
        HideReloadButton(false);
        m_ShipMove?.Stop();
        base.OnDestroy();
    }

    public void EndPointReached()
    {
        // Cleared before the call, so arrival is reported once even if the callback leads back
        // here.
        var arrived = m_Delegate;
        m_Delegate = null;
        arrived?.Invoke();
    }

    private void WaitToLeave()
    {
        if (!RunsOut(ref m_ShipInWaitTime))
            return;
        Play(MapSounds.Map_ShipSignal);
        m_ShipMove?.Pause(false);
    }

    private void WaitToLand()
    {
        if (!RunsOut(ref m_ShipOutWaitTime))
            return;
        m_ShipOutWaiting = false;
        // Holds OnStep in its first branch, so the ship does not sail or land again.
        m_ShipInWaitTime = float.MaxValue;
        EndPointReached();
    }

    private void Sail(Vector3 point)
    {
        m_ShipSpeed = MathF.Min(1, m_ShipSpeed + Acceleration * Time.Delta);
        var slowdown = Maths.Clamp01((m_MapTrack.GetLength() - m_ShipPosition) / BrakingDistance);
        // At full speed with 2.5 units left the share is 0.5, giving 5 units a second. Without the
        // floor of 0.1 the slowdown would shrink towards 0 and the ship might never reach the end.
        m_ShipPosition += TopSpeed * MathF.Max(m_ShipSpeed * slowdown, SlowestShare) * Time.Delta;
        m_Ship.SetPosition(point, m_MapTrack.GetHeight(m_ShipPosition));
        if (m_ShipPosition < m_MapTrack.GetLength())
            return;
        Play(MapSounds.Map_ShipSignal, new AudioDistanceMethod(AudioController.StandardMapAudioDistanceMethod));
        m_ShipMove?.Stop();
        m_ShipOutWaiting = true;
    }
}
