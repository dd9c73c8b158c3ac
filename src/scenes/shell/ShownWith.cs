namespace SixSeats.Scenes;

/// <summary>Shows its object's sprite only while another sprite is shown.</summary>
internal sealed class ShownWith(Sprite leader) : Component, IUpdatable
{
    public void Update() => Owner.Sprite.Show(leader.IsShown);

    protected override void OnStart() => Update();
}
