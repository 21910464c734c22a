/*
 * Moves the camera sideways from finger input. Press, hold and release set an offset and a sweep
 * power, and OnStep uses both to glide or spring back once the finger is up. Follow and the edge
 * scroll both end in DisplaceCamera, which shifts held objects by the distance the camera really
 * moved. The base class's late step calls the two move hooks, which hold a frame key while the
 * view is in motion.
 */
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Application;

/// <summary>The view slides under a finger, glides on after a flick, and scrolls when a thing is carried to its edge.</summary>
public sealed class CameraUserMover : CameraUserMoverBase
{
    private const string FrameKey = "camera_down";
    private const float SpentPower = 0.01f;
    private const float PowerKeptPerFrame = 0.9f;
    private const float SpringBackPower = 0.5f;
    private const float EdgeReach = 3;
    private const float EdgePull = 0.15f;

    public override void ProcessCameraInputsDown(Vector2 position)
    {
        if (CameraControll.Instance.IsInSelectorArea(position.WithZ(0)))
            return;
        m_CameraStartPosition = position;
        m_InputDown = true;
        StopCameraInertion();
    }

    public override void ProcessCameraInputsHold(Vector2 position, float zoomdif)
    {
        if (!m_InputDown)
            return;
        m_Diference = new Vector3(position.X - m_CameraStartPosition.X, 0, 0);
        AddDragPower(MathF.Abs(Input.MouseX));
        m_DragPower = Maths.Clamp01(GetAvarageDragPower());
        Follow(soft: true, power: 1);
    }

    public override void ProcessCameraInputsUp() => m_InputDown = false;

    public override void StopCameraInertion()
    {
        m_DragPowerList.Clear();
        m_DragPower = 0;
    }

    public override void OnStep()
    {
        if (m_InputDown)
            return;
        // The offset of the last hold outlives the release and drives both branches. Power shrinks
        // per step, not per second: from 1 it drops below 0.01 on the 44th step, and the glide
        // ends.
        if (Floorer.IsOutOfScreen(GetLocalPosition() - m_Diference))
            Follow(soft: false, SpringBackPower);
        else if (m_DragPower > SpentPower)
            Follow(soft: false, m_DragPower *= PowerKeptPerFrame);
    }

    public override void ProcessDragToEgdes(Vector2 v, float ec)
    {
        // Counts as a finger down, so OnStep does not glide or spring back against the scroll
        // until ProcessCameraInputsUp clears it.
        m_InputDown = true;
        var x = Maths.Clamp01(v.X);
        if (x > 1 - ec)
            Scroll(EdgeReach, x);
        else if (x < ec)
            Scroll(-EdgeReach, 1 - x);

        void Scroll(float reach, float fromFarEdge)
        {
            var target = Floorer.LimitPositionForCamera(GetLocalPosition() + Vector3.UnitX * reach, soft: false);
            // Zero at the inner border of the edge zone and growing outwards: with ec 0.2, x 0.9
            // gives |1 - 0.9 / 0.8| = 0.125 and x 1 gives 0.25. The left edge passes 1 - x, so
            // both sides pull alike.
            var depth = MathF.Abs(1 - fromFarEdge / (1 - ec));
            DisplaceCamera(target, EdgePull / ec * depth * m_MoveSpeed * Time.Delta);
        }
    }

    /// <summary>Held things come along, so that they stay under their fingers.</summary>
    public override void DisplaceCamera(Vector3 to, float speed)
    {
        var before = GetLocalPosition();
        base.DisplaceCamera(to, speed);
        RegisterManager.Find<DragObjectsRegistrator>()?.Positioning((GetLocalPosition() - before).XY());
        CameraControll.Instance.RefreshContinuesPhysics();
    }

    public override void MoveMade() => FrameManager.Instance.Register(FrameKey);

    public override void MoveStoped() => FrameManager.Instance.Unregister(FrameKey);

    /// <summary>Another mover may take over mid-slide, before a still frame has given the key back.</summary>
    public override void OnDestroy() => FrameManager.Instance.OrNull()?.Unregister(FrameKey);

    private void Follow(bool soft, float power)
    {
        var position = GetLocalPosition();
        var target = Floorer.LimitPositionForCamera(position - m_Diference, soft);
        // The speed is a share of the gap left, so the view slows as it closes in: with move speed
        // 40, power 1 and a step of 0.01 s it is 0.4 of the gap.
        DisplaceCamera(target, Vector2.Distance(position.XY(), target.XY()) * m_MoveSpeed * Time.Delta * power);
    }
}
