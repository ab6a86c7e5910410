using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Physics;
using FoodFactory.Engine.Timing;
using FoodFactory.Engine.Tweens;
using FoodFactory.Game.Platform.Settings;

namespace FoodFactory.Game.Kit.Pause;

/// <summary>
/// A pause panel a scene can carry: open and close it, go home, back one scene or restart, and the
/// maker's pages. Opening it does not stop the game.
/// </summary>
internal sealed class Paused_Menu : Behaviour
{
    /// <summary>
    /// The pause button: the panel grows in half a second later; the pause button rests and the
    /// close button works. From now on the card takes the presses on it (it grows with the card).
    /// </summary>
    public void Paused_Fun()
    {
        Log.Info("Paused Fun Activate");
        GameObject panel = Find(PauseNames.Panel);
        HashTween.ScaleTo(panel, new TweenSettings { X = 1f, Y = 1f, Z = 1f, Duration = 0.5f, Delay = 0.5f, Ease = Ease.OutBack });
        panel.Require<BoxCollider>().Enabled = true;
        Find(PauseNames.PauseButton).SetButton(false);
        Find(PauseNames.Close).SetButton(true);
    }

    /// <summary>
    /// The close button: the panel shrinks away half a second later; the pause button works again.
    /// The card takes presses until it is gone.
    /// </summary>
    public void Resume_Fun()
    {
        Log.Info("Resume Fun Activate");
        HashTween.ScaleTo(Find(PauseNames.Panel), new TweenSettings
        {
            X = 0f, Y = 0f, Z = 0f, Duration = 0.5f, Delay = 0.5f, Ease = Ease.InBack,
            OnComplete = nameof(CardGone), OnCompleteTarget = GameObject,
        });
        Find(PauseNames.PauseButton).SetButton(true);
        Find(PauseNames.Close).SetButton(false);
    }

    /// <summary>The card has shrunk away (a press on the pause button meanwhile would have stopped its shrinking): presses reach the stage again.</summary>
    public void CardGone() => Find(PauseNames.Panel).Require<BoxCollider>().Enabled = false;

    /// <summary>The home button: a second later, the menu (loaded by its name, "MainMenu").</summary>
    public IEnumerator<Wait> Home_Fun()
    {
        Log.Info("Go to the Home Screen (MainMenu)");
        yield return Wait.For(1f);
        LoadScene(MenuScene.Name);
    }

    /// <summary>The back button: a second later, the scene before this one (none before the menu).</summary>
    public IEnumerator<Wait> Back_Fun()
    {
        Log.Info("Go to the Previous Page ");
        yield return Wait.For(1f);
        // scene 0 has nothing before it: stay
        int previous = World.CurrentSceneIndex - 1;
        if (previous >= 0) LoadScene(previous);
    }

    /// <summary>The restart button: a second later, this scene again from its set-up.</summary>
    public IEnumerator<Wait> Restart_Fun()
    {
        Log.Info("Reload the Current Scene ");
        yield return Wait.For(1f);
        LoadScene(World.CurrentSceneIndex);
    }

    /// <summary>The maker's pages: 1 the first social page, 2 the second, 3 the maker's other games; any other number nothing.</summary>
    public void Social_Buttons(int button)
    {
        switch (button)
        {
            case 1: Log.Info("Go To The Facebook Page"); StartRoutine(nameof(Facebook_Page)); break;
            case 2: Log.Info("Go To The G+ Page"); StartRoutine(nameof(G_Plus_Page)); break;
            case 3: Log.Info("Go To The More Games Link"); StartRoutine(nameof(More_Page)); break;
        }
    }

    /// <summary>Opens the first social page half a second after its button (started by name).</summary>
    public IEnumerator<Wait> Facebook_Page() => OpenAfterWait(s => s.SocialPage1);

    /// <summary>Opens the second social page half a second after its button (started by name).</summary>
    public IEnumerator<Wait> G_Plus_Page() => OpenAfterWait(s => s.SocialPage2);

    /// <summary>Opens the maker's page of games half a second after its button (started by name).</summary>
    public IEnumerator<Wait> More_Page() => OpenAfterWait(s => s.MakerPage);

    private IEnumerator<Wait> OpenAfterWait(Func<GameSettings, string> page)
    {
        yield return Wait.For(0.5f);
        Platform.OpenUrl(page(World.GetExtra<GameSettings>() ?? GameSettings.Defaults));
    }
}
