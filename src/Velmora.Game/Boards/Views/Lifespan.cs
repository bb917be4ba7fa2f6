namespace Velmora.Game.Boards.Views;

/// <summary>Removes a particle effect when it has played out.</summary>
public sealed class Lifespan : Component
{
    protected override void OnEnable()
    {
        var seconds = Owner.AllInChildren<ParticleEmitter>().Select(PlayTime).DefaultIfEmpty().Max();

        // Help cards show the same effects, also where there is no board.
        var pool = GameManager.Existing is { usingObjectPools: true } ? Pool.Named(DravUtils.particlePoolName) : null;
        if (pool is not null && pool.IsSpawned(Owner)) pool.Despawn(Owner, seconds);
        else Owner.Destroy(seconds);
    }

    static float PlayTime(ParticleEmitter emitter) =>
        emitter.StartDelay + emitter.Life.Max + (float.IsFinite(emitter.Duration) ? emitter.Duration : 0);
}
