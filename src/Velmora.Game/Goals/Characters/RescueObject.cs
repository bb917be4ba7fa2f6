using Velmora.Engine.Animation;

namespace Velmora.Game.Goals.Characters;

/// <summary>Rests its object's animator for two seconds whenever it is told that the clip has ended.</summary>
public sealed class RescueObject : Component
{
    /// <summary>For the end of the clip to call.</summary>
    public void RescueEnd()
    {
        Owner.Require<Animator>().Enabled = false;
        Invoke(PlayAfter, 2);
    }

    public void PlayAfter() => Owner.Require<Animator>().Enabled = true;
}
