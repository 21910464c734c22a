/*
 * Moves the map camera so that the sea keeps to the finger. A press clears the gesture's totals;
 * each hold then projects the old and the new screen point onto a tilted sea plane, stores the
 * step in m_Diference and pans the camera against it. After the release OnStep goes on panning
 * along the last m_Diference while OnFixedStep wears m_DragPower down. Pans and zooms both end in
 * DisplaceCamera, which holds the camera inside limits that tighten as the view is pulled back.
 */
using Lumo.Application;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Services;

namespace Lumo.Map;

/// <summary>The sea follows the finger, glides on after a flick and zooms with a pinch.</summary>
public class MapCameraUserDragMover : CameraUserMoverBase
{
    private const float UnpressPixels = 15;
    private const float RiseShare = 0.35f;
    private const float WeakestGlide = 0.01f;
    private const float GlideDecay = 0.8f;
    private const float GlideOver = 0.0001f;
    private const float ReportedPixels = 220;
    private const float ReportedZoom = 0.275f;
    private const int MostReports = 4;
    private static readonly Vector3 SeaNormal = new(0, 0.64278f, -0.766f);
    /// <summary>
    /// The Y bounds of both corners are the extremes of a float, so clamping to them limits only X
    /// and Z.
    /// </summary>
    private static readonly Vector3 SouthWest = new(-47, float.MinValue, -52);
    private static readonly Vector3 NorthEast = new(43, float.MaxValue, 15);

    /// <summary>How far the view may stray from the whole chart when pulled back all the way.</summary>
    private static readonly Vector3 WholeViewSlack = new(6, float.MaxValue, 5);

    /// <summary>
    /// Static, so the counts carry on when the mover is made anew.
    /// </summary>
    private static int m_DragCount;
    private static int m_ZoomCount;

    private float m_DragOverAll;
    private float m_ZoomOverAll;
    private Vector2 m_DragOverAllPosition;
    private float m_ZoomTarget = MapStartComponent.NormalZoom;
    private int m_FingersCount;

    private MapCameraControll Camera => (MapCameraControll)Controller;

    /// <summary>
    /// Slides the ray's origin along the ray until its distance from the plane is zero. From (0, 0,
    /// -10) along (0, 0, 1) to the sea plane through the origin, the quotient is 7.66 / -0.766 =
    /// -10, which gives (0, 0, 0). The length of rayVector cancels out, but the ray must not run
    /// parallel to the plane, or the divisor is zero.
    /// </summary>
    public static Vector3 IntersectPoint(
        Vector3 rayVector,
        Vector3 rayPoint,
        Vector3 planeNormal,
        Vector3 planePoint
    ) => rayPoint - rayVector * (Vector3.Dot(rayPoint - planePoint, planeNormal) / Vector3.Dot(rayVector, planeNormal));

    public virtual void StartMoving()
    {
        m_ZoomTarget = MapStartComponent.NormalZoom;
        MapCameraMoverBase.SetButtons(island: true, level: false, 0);
        MapCameraMoverBase.HideZoomButton(false);
    }

    public override void OnDestroy()
    {
        MapCameraMoverBase.KeepFrameRate(this, false);
        MapCameraMoverBase.HideZoomButton(true);
    }

    public void SetFingesCount(int count) => m_FingersCount = count;

    public override void ProcessCameraInputsDown(Vector2 position)
    {
        m_CameraStartPosition = m_DragOverAllPosition = position;
        m_InputDown = true;
        m_DragPowerList.Clear();
        m_DragPower = m_DragOverAll = m_ZoomOverAll = 0;
        MapCameraMoverBase.KeepFrameRate(this, true);
    }

    public override void ProcessCameraInputsHold(Vector2 position, float zoomdif)
    {
        if (!m_InputDown)
            return;
        // The path is summed, not measured from the start, so it never shrinks during a gesture.
        // Comparing it before and after the sum makes the buttons unpress once, at the hold that
        // crosses the threshold: steps of 10 and 6 pixels do so at 16.
        var wasTap = m_DragOverAll < UnpressPixels;
        m_DragOverAll += Vector2.Distance(m_DragOverAllPosition, position);
        m_DragOverAllPosition = position;
        if (wasTap && m_DragOverAll >= UnpressPixels)
            MapStartComponent.Instance.UnpressButtons();

        // Both points go through the camera as it stands now, so its own movement since the last
        // hold does not enter the step.
        var step = PositionConvertion(position) - PositionConvertion(m_CameraStartPosition);
        m_CameraStartPosition = position;
        // On the sea plane Y changes by about 1.19 for each unit of Z, so a step of 1 in Z gives 1
        // + 0.35 * 1.19, or about 1.42. Y is dropped, which keeps a pan from changing the camera's
        // height.
        m_Diference = new Vector3(step.X, 0, step.Z + RiseShare * step.Y);
        AddDragPower(m_Diference.Length());
        m_DragPower = Maths.Clamp01(GetAvarageDragPower());
        Pan(m_Diference.Length());
        PassZoom(zoomdif, position);
    }

    public override void ProcessCameraInputsUp()
    {
        m_InputDown = false;
        if (MapStateBase.ReportsGestures)
        {
            // The count goes up even when Report no longer logs it. Clearing the totals below
            // keeps a second release without a press from counting the gesture again.
            if (m_DragOverAll > ReportedPixels)
                Report("MapDrag", ++m_DragCount);
            if (m_ZoomOverAll > ReportedZoom)
                Report("MapZoom", ++m_ZoomCount);
        }
        m_DragOverAll = m_ZoomOverAll = 0;
    }

    public virtual void PassZoom(float zoomdif, Vector2 position)
    {
        m_ZoomOverAll += MathF.Abs(zoomdif);
        Camera.SetZoomDif(zoomdif);
        if (Camera.GetZoom() < 0)
            Camera.SetZoom(0);
        KeepInLimits();
    }

    public override void OnStep()
    {
        // The zoom returns by itself only from below the target and with at most one finger down;
        // otherwise it would work against a pinch.
        if (Camera.GetZoom() < m_ZoomTarget && m_FingersCount <= 1)
        {
            Camera.SetZoom(ZoomPace.Island.Step(Camera.GetZoom(), m_ZoomTarget, ramp: 1));
            KeepInLimits();
        }
        if (!m_InputDown && m_DragPower > WeakestGlide)
            Pan(MathF.Abs(m_Diference.X) * m_DragPower);
    }

    public override void OnFixedStep()
    {
        if (m_InputDown || m_DragPower <= 0)
            return;
        // From full power 1 the glide falls below WeakestGlide after 21 fixed steps, and below
        // GlideOver after 42, when the frame rate is let go.
        m_DragPower *= GlideDecay;
        if (m_DragPower >= GlideOver)
            return;
        m_DragPower = 0;
        MapCameraMoverBase.KeepFrameRate(this, false);
    }

    /// <summary>
    /// Moves towards a place by at most the given distance, or straight there when speed is NaN, as
    /// KeepInLimits asks.
    /// </summary>
    public override void DisplaceCamera(Vector3 to, float speed)
    {
        to = Vector3.Clamp(to, SouthWest, NorthEast);
        // Pulled back, the view shows more of the sea, so the camera keeps closer to where the whole chart shows.
        if (MapStartComponent.Instance.OrNull()?.GetWholeView() is { } whole)
        {
            // A share of 0 leaves the sea's own limits, and 1 leaves only the slack round the
            // whole view. With the whole view at X = 0, a share of 0.5 allows X from -26.5 to
            // 24.5.
            var share = MapStartComponent.ZoomBeyondNormal(Camera.GetZoom()) / (1 - MapStartComponent.NormalZoom);
            to = Vector3.Clamp(
                to,
                Maths.Lerp(SouthWest, whole - WholeViewSlack, share),
                Maths.Lerp(NorthEast, whole + WholeViewSlack, share)
            );
        }
        Camera.SetLocalPosition(float.IsNaN(speed) ? to : Maths.MoveTowards(GetLocalPosition(), to, MathF.Abs(speed)));
        Get<TweenAdaptive>()?.Stop();
    }

    /// <summary>The point of the sea under a point of the screen.</summary>
    public Vector3 PositionConvertion(Vector2 screenPoint)
    {
        var ray = Camera.ScreenPointToRay(screenPoint);
        return IntersectPoint(ray.Direction, ray.Origin, SeaNormal, Vector3.Zero);
    }

    private static void Report(string gesture, int count)
    {
        if (count <= MostReports)
            Analytics.instance.LogEvent(gesture + count);
    }

    /// <summary>A zoom changes the limits, as they depend on it.</summary>
    private void KeepInLimits() => DisplaceCamera(GetLocalPosition(), float.NaN);

    /// <summary>
    /// With length equal to that of m_Diference, the camera covers the share GetMoveSpeed() *
    /// Time.Delta of the step, and at most all of it.
    /// </summary>
    private void Pan(float length) =>
        DisplaceCamera(GetLocalPosition() - m_Diference, length * Camera.GetMoveSpeed() * Time.Delta);
}
