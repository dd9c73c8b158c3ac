using SixSeats.Game;
using static SixSeats.Platform.Screen;

namespace SixSeats.Scenes;

/// <summary>The row along the top of a kitchen, to the right of the corner that is kept for the banner.</summary>
internal sealed class HeadUpDisplay
{
    private const float Row = 329;
    private const float GoalWidth = 190;

    public HeadUpDisplay(LevelController level)
    {
        var row = level.Scene.Group("head-up", Layer.HeadUp);

        var clock = row.Capsule("icons/clock", Pixels(-294, Row), 122);
        clock.Label("", Gauges.Figures.Right(), Pixels(64, 0), Names.Minute);
        clock.Label(":", Gauges.Figures, Pixels(70, 2));
        clock.Label("", Gauges.Figures.Left(), Pixels(76, 0), Names.Second);

        Coin = Gauge(row.Capsule("ui/star", Pixels(-144, Row), GoalWidth).Named("Coin"), Names.CoinBar, GoalWidth);
        var filling = Coin.Picture("ui/bar-fill", Pixels(107, 0), Pixels(GoalWidth - 40, 28));
        Coin.Label($"/ {LevelPlan.Goal}", Lettering.Chunky(20).Left(), Pixels(98, 0));
        filling.Add(new GoalGauge(Coin.Label("", Lettering.Chunky(20).Right(), Pixels(92, 0))));

        Diamond = Gauge(row.Capsule("icons/gem", Pixels(74, Row), 134).Named("Diamond"), Names.DiamondBar, 134);
        Diamond.Label($"Level {GameManager.Instance.SelectionNumber}", Lettering.Chunky(20), Pixels(77, 0));

        row.Capsule("icons/customer", Pixels(236, Row), 84).Label("", Gauges.Figures, Pixels(53, 0), Names.DeparturesText);
        row.Capsule("icons/coin", Pixels(348, Row), 128).Label("", Gauges.Figures, Pixels(75, 0), Names.WalletText);
        row.RoundButton("OpenShop", "cart", Paint.Green, Pixels(522, Row - 1), level.Shop.OpenBuy, diameter: 58);

        // Above the intro card, so that there is a way back before the level has begun.
        var corner = level.Scene.Group("pause corner", Layer.IntroCard + 1);
        PausePanel.Build(corner, Pixels(590, Row - 1), level.Flow.ForPause, level.Flow.EndPause);
    }

    /// <summary>The level's coins against the goal.</summary>
    public SceneObject Coin { get; }

    /// <summary>The level's number.</summary>
    public SceneObject Diamond { get; }

    /// <summary>Gives a capsule the thin gleam along its lower rim that an ending lengthens by the wallet.</summary>
    private static SceneObject Gauge(SceneObject capsule, string barName, float width)
    {
        var gleam = capsule.Picture("ui/bar-fill", Pixels((width / 2) + 4, -18.5f), Pixels(width - 48, 3)).Named(barName).Sprite;
        (gleam.ClipWidth, gleam.Colour) = (0.5f, Colour.White with { A = 0.55f });
        return capsule;
    }

    /// <summary>Shows the level's coins as a figure and as the filling of its object's bar.</summary>
    private sealed class GoalGauge(TextMesh figure) : Component, IUpdatable
    {
        public void Update()
        {
            var coins = GameManager.Instance.CoinCounter;
            figure.Show(coins);
            Owner.Sprite.ClipWidth = (float)coins / LevelPlan.Goal;
        }

        protected override void OnStart() => Update();
    }
}
