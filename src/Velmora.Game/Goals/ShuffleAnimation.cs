using Velmora.Game.Boards.Levels;
using Velmora.Game.Config;

namespace Velmora.Game.Goals;

/// <summary>The notice that no move is left and the board is being shuffled.</summary>
public sealed class ShuffleAnimation : Component
{
    Vector3 defaultScale;

    /// <summary>The scene's notice; a scene without one is given an empty one.</summary>
    public static ShuffleAnimation Instance =>
        Singleton<ShuffleAnimation>.Find() ?? new SceneObject(nameof(ShuffleAnimation)).Add<ShuffleAnimation>();

    public IEnumerator<Delay> PlayAnim()
    {
        if (WinningConditions.Existing is not { isGameOver: false }) yield break;

        Owner.SetActive(true);
        Owner.Order = 1;
        Owner.StopTweens();
        Owner.ScaleTo(defaultScale);
        yield return Delay.Seconds(2);

        Owner.ScaleTo(Vector3.Zero, done: hideShuffleObject);
    }

    /// <summary>Hides the notice at once.</summary>
    public void Reset()
    {
        Owner.StopTweens();
        Owner.LocalScale = Vector3.Zero;
    }

    public void hideShuffleObject() => Owner.SetActive(false);

    protected override void OnCreate()
    {
        Singleton<ShuffleAnimation>.Current = this;
        defaultScale = Owner.LocalScale;
        Reset();
        hideShuffleObject();
        GameConfigs2015.CheckSkipLevelEvent += CheckSkipLevelButton;
    }

    protected override void OnDestroy() => GameConfigs2015.CheckSkipLevelEvent -= CheckSkipLevelButton;

    static void CheckSkipLevelButton() => DremoLevelParserXML.checkSkipLevelButton();
}
