/*
 * Each CameraZoom routine zooms in to its limit, waits a second and lets its CamerMove method
 * glide the camera to a fixed point, after which the map's Load method enters the restaurant. The
 * routines do nothing until a caller starts them.
 */
namespace SixSeats.Shell;

/// <summary>An older way into a restaurant from the map: zoom in all the way first, then travel there.</summary>
public sealed class SteppedZoom(SelectionJ map) : Component
{
    private Camera Camera => Scene[SelectionJ.CameraName].Get<Camera>();

    public IEnumerable<Wait> CameraZoom11() => Zoom(limit: 3, CamerMove11);

    public IEnumerable<Wait> CameraZoom() => Zoom(limit: 3, CamerMove1);

    public IEnumerable<Wait> CameraZoom2() => Zoom(limit: 3.4f, CamerMove2);

    public IEnumerable<Wait> CameraZoom3() => Zoom(limit: 3.4f, CamerMove3);

    public void CamerMove11() => Move(new(-2.18f, -0.47f), map.Load1Level);

    public void CamerMove1() => Move(new(-3.16f, 2.02f), map.Load1Leve2);

    public void CamerMove2() => Move(new(0.58f, 1.49f), map.Load1Leve3);

    public void CamerMove3() => Move(new(2.77f, 1.67f), map.Load1Leve4);

    /// <summary>
    /// Steps before it tests, so a camera already past the limit still gains 0.05 and travels on.
    /// From 1 to 3 takes about 40 steps.
    /// </summary>
    private IEnumerable<Wait> Zoom(float limit, Action move)
    {
        do
        {
            yield return Wait.Seconds(0.005f);
            Camera.ZoomFactor += 0.05f;
        }
        while (Camera.ZoomFactor < limit);

        After(1, move);
    }

    private void Move(Vector2 target, Action load) => Camera.Owner.MoveTo(target, 2).Eased(Ease.Linear).Then(map, load);
}
