namespace Velmora.Game.Services.Fitting;

/// <summary>Sizes its camera so that it shows the same width on every screen.</summary>
public sealed class changeCamSize : Component
{
    public const float HalfWidth = 3.3075f;

    protected override void OnStart()
    {
        Log.Debug($"----aspect ratio::{Screen.Aspect}");
        Owner.Require<Camera>().Size = HalfWidth / Screen.Aspect;
    }
}
