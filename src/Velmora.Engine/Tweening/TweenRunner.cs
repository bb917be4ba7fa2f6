/*
 * Steps tweens by index; one that throws is cancelled and logged, and the rest go on.
 */
namespace Velmora.Engine.Tweening;

/// <summary>Steps a run's tweens in the order they were made.</summary>
sealed class TweenRunner
{
    readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void Step(long step)
    {
        // Callbacks may add tweens meanwhile, so ended ones leave only after the loop.
        for (var i = 0; i < tweens.Count; i++)
        {
            try
            {
                tweens[i].Step(step);
            }
            catch (Exception exception)
            {
                tweens[i].Cancel();
                Log.Error(exception);
            }
        }

        tweens.RemoveAll(static tween => !tween.IsRunning);
    }
}
