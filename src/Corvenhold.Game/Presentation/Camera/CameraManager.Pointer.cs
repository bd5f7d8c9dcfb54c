/*
 * Turns pointer and wheel input into camera movement over the tower. FollowPointer is the entry:
 * it zooms, then drags while the pointer is held or lets the wheel glide otherwise, and finally
 * settles the zoom state. Zooming in turns the UI camera off, and zooming out far enough restores
 * the full view through ResetFieldOfView. Drag and Scroll both move through MoveWithinBounds,
 * which keeps the position in range.
 */
namespace Corvenhold.Game;

public sealed partial class CameraManager
{
    private const float UnitsPerNotch = 1.25f;
    private const float DegreesPerNotch = 10;
    /// <summary>
    /// Zooming out past this angle ends the zoom. From 30, one notch out aims at 40 and stays
    /// zoomed; a second aims at 50 and leaves once the view reaches 45.
    /// </summary>
    private const float LeaveZoomAt = 45;

    public readonly float maxFieldOfView = 60;
    public readonly float minFieldOfView = 30;

    /// <summary>The current or last press has travelled, so it is not a tap.</summary>
    public bool isDraging;
    public Vector3 mouseStart;
    public float m_fFieldOfView = Camera.NormalFieldOfView;
    public bool isZoomInning;
    public bool isZoomInState;

    /// <summary>Where on the canvas the held pointer took hold of the tower.</summary>
    private Vector2? grabbedAt;
    private float scrollLeft;

    /// <summary>
    /// One failing condition is enough to ignore input, for example an open popup or a loading
    /// screen.
    /// </summary>
    private bool TakesTouches =>
        isScreenTouchable
        && !isSetCamera
        && Ui is { isInitAdComplete: true, loadingScreenPanel.ActiveSelf: false, activePopUp: null }
        && !Dungeons.isRandomBoxTime;

    public void ResetFieldOfView()
    {
        Position = Position with { X = 0 };
        isZoomInning = isZoomInState = false;
        mixedCamera.FieldOfView = additionalCamera.FieldOfView = m_fFieldOfView = maxFieldOfView;
        mixedCamera.Heading = null;
        uiCamera.Enabled = true;
    }

    private void FollowPointer()
    {
        mixedCamera.Heading = null;
        // Cleared on the press and not on the release, so isDraging still describes the last press
        // once the pointer is up.
        if (Input.PointerWentDown)
            (isDraging, grabbedAt) = (false, null);
        // Dropping the grip matters if input returns while the pointer is still held: Drag then
        // takes a fresh hold and the view does not jump to an old one.
        if (!TakesTouches)
        {
            (grabbedAt, scrollLeft) = (null, 0);
            return;
        }

        Zoom();
        if (Input.IsPointerHeld)
            Drag();
        else
            Scroll();

        if (isZoomInning)
            (isZoomInState, uiCamera.Enabled) = (true, false);
        else if (mixedCamera.FieldOfView >= LeaveZoomAt)
            ResetFieldOfView();
        if (isZoomInState)
            mixedCamera.Heading = HeadingOfZoom();
    }

    /// <summary>Zoomed out as far as <see cref="LeaveZoomAt"/>, the view springs back to the whole tower.</summary>
    private (Vector3, float) HeadingOfZoom() =>
        !isZoomInning && m_fFieldOfView >= LeaveZoomAt
            ? (Position with { X = 0 }, maxFieldOfView)
            : (Position, m_fFieldOfView);

    private void Zoom()
    {
        if (Input.ZoomWheel != 0)
        {
            isZoomInning = Input.ZoomWheel > 0;
            m_fFieldOfView = Math.Clamp(
                m_fFieldOfView - Input.ZoomWheel * DegreesPerNotch,
                minFieldOfView,
                maxFieldOfView
            );
        }
        // Closes part of the gap at each step, a tenth for a delta of 0.02 seconds. Both cameras
        // get the same angle.
        mixedCamera.FieldOfView = additionalCamera.FieldOfView = Motion.Lerp(
            mixedCamera.FieldOfView,
            m_fFieldOfView,
            Time.Delta * 5
        );
    }

    private void Drag()
    {
        var held = mixedCamera.Projection.ToWorld(Input.Pointer);
        // The first held step remembers the world point under the pointer and stops any wheel
        // glide.
        if (grabbedAt is null)
            (grabbedAt, mouseStart, scrollLeft) = (Input.Pointer, held, 0);
        // Above the drag limit the camera is left alone, since clamping would pull it down at
        // once.
        if (Position.Y > Values.maxCameraYPosByDrag)
            return;
        // Measured on the canvas: the tower follows the pointer, so in the world a slow drag never gets anywhere.
        isDraging |=
            Vector2.Distance(grabbedAt.Value, Input.Pointer) > Values.minTouchSensitivity * Camera.NormalPixelsPerUnit;
        // Moves by the distance that brings the grabbed world point back under the pointer.
        MoveWithinBounds(mouseStart - held);
    }

    private void Scroll()
    {
        grabbedAt = null;
        scrollLeft += Input.Wheel * UnitsPerNotch;
        // Taking a quarter each time never quite reaches zero, so a tiny remainder is dropped to
        // end the glide.
        if (Position.Y > Values.maxCameraYPosByDrag || Math.Abs(scrollLeft) < 0.005f)
        {
            scrollLeft = 0;
            return;
        }
        // One notch leaves 1.25 units: the first step moves 0.3125 and 0.9375 remain.
        var step = scrollLeft / 4;
        scrollLeft -= step;
        MoveWithinBounds(Vector3.UnitY * step);
    }

    private void MoveWithinBounds(Vector3 by)
    {
        // The narrower the view, the further it may move sideways: 2.5 at an angle of 34, 2 at 35
        // and 1.5 from 40 on.
        var sideways = mixedCamera.FieldOfView switch
        {
            < 35 => 2.5f,
            < 40 => 2,
            _ => 1.5f,
        };
        Position = new(
            Math.Clamp(Position.X + by.X, -sideways, sideways),
            Math.Clamp(Position.Y + by.Y, Values.minCameraYPosByDrag, Values.maxCameraYPosByDrag),
            Position.Z
        );
    }
}
