namespace Velmora.Game.Config.Engagement;

/// <summary>A row of the share popup: its button gives way to a tick once its coins have been paid.</summary>
public sealed record ShareOffer(SceneObject Button, SceneObject Tick, Func<bool> IsPaid);
