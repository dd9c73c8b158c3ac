/*
 * Runs the map screen. Opening it sends the ship to its anchorage and unlocks the restaurants that
 * the store reports as open. A restaurant is then entered either through LoadingScene, which loads
 * at once, or through a CameraCentr method, which starts the zoom routine and hands it the
 * matching Load method to call at the end. Both ways meet in Enter, which loads the
 * level-selection scene. SteppedZoom uses the same Load methods for its own route.
 */
namespace SixSeats.Shell;

/// <summary>The restaurant map: the ship sails in, and the camera zooms in on the restaurant that is chosen.</summary>
public sealed class SelectionJ : ShellScreen, IUpdatable
{
    public const string CameraName = "MapCamera";
    public const string ShipName = "Ship2";

    /// <summary>The zoom factor at which a zoom-in ends.</summary>
    public const float CloseUp = 2;

    private const float ZoomStep = 0.01f;
    private static readonly Vector2 Anchorage = new(0.86f, -1.56f);

    // The buttons and locks are numbered among the restaurants that have to be earned, so 1 is the second restaurant.
    private SceneObject Level1 => Scene[ButtonName(Restaurant.Two)];

    private SceneObject Level2 => Scene[ButtonName(Restaurant.Three)];

    private SceneObject Level3 => Scene[ButtonName(Restaurant.Four)];

    private SceneObject lock1 => Scene[LockName(Restaurant.Two)];

    private SceneObject lock2 => Scene[LockName(Restaurant.Three)];

    private SceneObject lock3 => Scene[LockName(Restaurant.Four)];

    public static string ButtonName(Restaurant restaurant) => $"Restaurant{(int)restaurant}";

    /// <summary>
    /// Runs one behind the button's number: Restaurant.Three has the button "Restaurant3" but the
    /// lock "lock2".
    /// </summary>
    public static string LockName(Restaurant restaurant) => $"lock{(int)restaurant - 1}";

    /// <summary>The object on which the zoom-in onto a restaurant centres.</summary>
    public static string MarkerName(Restaurant restaurant) => $"Level{(int)restaurant}";

    public void Update()
    {
        if (Engine.Input.BackKeyHeld)
        {
            GoBack();
        }
    }

    public void GoBack() => Engine.LoadScene(SceneNames.MainMenu);

    /// <summary>Enters restaurant <paramref name="i"/> without the zoom-in.</summary>
    public void LoadingScene(int i)
    {
        Scene.Sound("task").Play();
        if (Enum.IsDefined((Restaurant)i))
        {
            Log.Debug($"Level{i} Load");
            Enter((Restaurant)i);
        }
    }

    /// <summary>
    /// The suffixes don't match the restaurants: 11 zooms to the first, no suffix to the second, 2
    /// to the third and 3 to the fourth.
    /// </summary>
    public void CameraCentr11()
    {
        Log.Debug("zoom start");
        StartRoutine(zoom(Restaurant.One, Load1Level));
    }

    public void CameraCentr()
    {
        Log.Debug("zoom start");
        NewOne();
    }

    public void CameraCentr2()
    {
        Log.Debug("zoom start2");
        StartRoutine(zoom(Restaurant.Three, Load1Leve3));
    }

    public void CameraCentr3()
    {
        Log.Debug("zoom start3");
        Log.Debug("Camera movement to 3 resturent");
        StartRoutine(zoom(Restaurant.Four, Load1Leve4));
    }

    public void Load1Level() => Enter(Restaurant.One);

    public void Load1Leve2() => Enter(Restaurant.Two);

    public void Load1Leve3() => Enter(Restaurant.Three);

    public void Load1Leve4() => Enter(Restaurant.Four);

    protected override void Open()
    {
        Scene[ShipName].MoveTo(Anchorage, 7).Eased(Ease.Linear).Then(this, StopShip2);
        OpenIfEarned(Restaurant.Two, Level1, lock1);
        OpenIfEarned(Restaurant.Three, Level2, lock2);
        OpenIfEarned(Restaurant.Four, Level3, lock3);
    }

    /// <summary>
    /// Only unlocks. A restaurant that isn't open keeps the button and padlock as the scene set
    /// them up, so the scene must start with it locked.
    /// </summary>
    private void OpenIfEarned(Restaurant restaurant, SceneObject landmark, SceneObject padlock)
    {
        if (RestaurantRow.Of(restaurant).IsOpen(Store))
        {
            landmark.Button.Enabled = true;
            padlock.Active = false;
        }
    }

    private void StopShip2() => Scene[ShipName].StopTweens();

    private void NewOne()
    {
        Log.Debug("Fn New Called");
        StartRoutine(zoom(Restaurant.Two, Load1Leve2));
    }

    /// <summary>
    /// Pans and zooms at the same time: the pan is a tween that runs by itself, while this routine
    /// raises the zoom factor step by step.
    /// </summary>
    private IEnumerable<Wait> zoom(Restaurant restaurant, Action load)
    {
        var camera = Scene[CameraName].Get<Camera>();
        camera.Owner.MoveLocalTo(Scene[MarkerName(restaurant)].Position, 3).Delayed(2);
        // A camera already closer than CloseUp ends the routine here, so load is not called,
        // though the pan has begun.
        if (camera.ZoomFactor > CloseUp)
        {
            yield break;
        }

        do
        {
            yield return Wait.Seconds(0.001f);
            camera.ZoomFactor += ZoomStep;
        }
        while (camera.ZoomFactor < CloseUp);

        // The pan ends 5 seconds after it was ordered (2 of delay, 3 of travel). The zoom steps
        // and this wait must together last that long, or the scene changes before the camera
        // arrives.
        yield return Wait.Seconds(4);
        if (RestaurantRow.Of(restaurant).ZoomInLine is { } line)
        {
            Log.Debug(line);
        }

        load();
    }

    private void Enter(Restaurant restaurant) => Engine.LoadScene(SceneNames.LevelSelection(restaurant));
}
