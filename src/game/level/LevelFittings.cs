namespace SixSeats.Game;

/// <summary>The objects that a gameplay scene hands to its level controller, mostly because they cannot be found while inactive.</summary>
public sealed record LevelFittings
{
    /// <summary>Set1 to Set5, in that order. One is switched on when the intro card closes.</summary>
    public required IReadOnlyList<SceneObject> Sets { get; init; }

    /// <summary>Character1 to Character6.</summary>
    public required IReadOnlyList<SceneObject> Characters { get; init; }

    public required EndingFittings Ending { get; init; }

    public required ShopFittings Shop { get; init; }
}

/// <summary>The level-end pop-up, with its won panel <c>LevelCom</c> and its time-up panel <c>LevelFail</c>.</summary>
/// <param name="Coin">A piece of the head-up display that moves into the pop-up, like <paramref name="Diamond"/>.</param>
public sealed record EndingFittings(
    SceneObject LevelPopUp,
    SceneObject LevelCom,
    SceneObject LevelFail,
    TextMesh EarningText,
    TextMesh SuccessText,
    TextMesh FailedText,
    SceneObject Coin,
    SceneObject Diamond);

/// <summary>The parts of the two shops.</summary>
/// <param name="ShopPopUp">The shop that follows a level's end.</param>
/// <param name="Shelves">The item buttons, preview and buy button, which move to whichever shop opens.</param>
public sealed record ShopFittings(SceneObject ShopPopUp, SceneObject Shelves, IReadOnlyDictionary<ShopItem, SceneObject> PriceTags, TextMesh ErrorText);
