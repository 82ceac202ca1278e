using FreshCoat.Game.World.Interactives;

namespace FreshCoat.Game.World.House;

/// <summary>A lamp that a tap switches; it is dark whenever its location is loaded.</summary>
public sealed class LightSource : Component, ICommonInteractiveObject
{
    public PointLight? Light { get; init; }

    /// <summary>Two looks of the lamp's shade, of which the one that matches the light is shown.</summary>
    public (MeshView Dark, MeshView Lit)? Shade { get; init; }

    public void Use()
    {
        if (Light is not null)
            Switch(Light, !Light.IsOn);
    }

    protected override void OnStarted()
    {
        if (Light is not null)
        {
            Switch(Light, on: false);
            return;
        }

        Log.Error($"Can't find Light on {Owner.Name}");
        IsOn = false;
    }

    private void Switch(PointLight light, bool on)
    {
        light.IsOn = on;
        if (Shade is var (dark, lit))
            (dark.IsOn, lit.IsOn) = (!on, on);
    }
}
