namespace Velmora.Game.Screens;

// The word of praise that comes before the results.
public sealed partial class LcAnim
{
    /// <summary>The character who congratulates the player before the results.</summary>
    public required SceneObject Welldone_Char { get; init; }

    /// <summary>The music that follows the fanfare.</summary>
    public required AudioClip Music { get; init; }

    void Congratulate()
    {
        PlayFanfare();
        Welldone_Char.MoveTo(new Vector3(-0.9f, 1, -5), 1, Ease.InOutBack, local: true, done: AfterWelldone);
    }

    void PlayFanfare()
    {
        SceneMusic.Stop();
        RPlayer.obj?.PlayClip(0);
        RPlayer.obj?.PlaySource4Clip(3);
        RPlayer.obj?.PlaySource5Clip(7);
        Invoke(playbgsndfun, 2);
    }

    void playbgsndfun()
    {
        RPlayer.obj?.bg_music_clip = Music;
        RPlayer.obj?.PlayBgM(sloop: true);
    }

    void AfterWelldone()
    {
        Welldone_Char.MoveTo(Axes.Y(-40), 1, Ease.InOutBack, delay: 1, local: true);
        Anim();
    }

    /// <summary>The character cheers, on the spot and on her way out.</summary>
    void Anim()
    {
        MainCharacter.Instance?.StartAnimation();
        Invoke(Disablechar, 2.3f);
    }

    void Disablechar()
    {
        Welldone_Char.SetActive(false);
        MainCharacter.Instance?.StopAnimation();
        if (IsChallenge) GoldBox.SetActive(true);
        else ShowLevelCompletepage();
    }
}
