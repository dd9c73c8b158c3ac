namespace SixSeats.Scenes;

/// <summary>Keeps a shade as dark as its panel is open, and lets presses through once the panel is mostly gone.</summary>
internal sealed class PanelShade(SceneObject panel) : Component, IUpdatable
{
    private float darkness = -1;

    public void Update()
    {
        var open = panel.IsActiveInScene ? Math.Clamp(panel.LocalScale.X, 0, 1) : 0;
        if (open != darkness)
        {
            darkness = open;
            Owner.Sprite.Colour = Colour.White with { A = open };
            Owner.Collider.Enabled = open > 0.5f;
        }
    }

    protected override void OnStart() => Update();
}
