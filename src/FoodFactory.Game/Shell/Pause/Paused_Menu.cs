using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Timing;
using FoodFactory.Engine.Tweens;
using FoodFactory.Game.Settings;
using FoodFactory.Game.State;

namespace FoodFactory.Game.Shell.Pause;

/// <summary>
/// A pause panel a scene can carry: open and close it, go home, back one scene or restart, and the
/// maker's pages. Opening it does not stop the game.
/// </summary>
public sealed class Paused_Menu : Behaviour
{
    public void Paused_Fun()
    {
        Log.Info("Paused Fun Activate");
        HashTween.ScaleTo(Find("P_Bg"), new TweenSettings { X = 1f, Y = 1f, Z = 1f, Duration = 0.5f, Delay = 0.5f, Ease = Ease.OutBack });
        Find("Paused_Menu").SetButton(false);
        Find("P_Resume_X").SetButton(true);
    }

    public void Resume_Fun()
    {
        Log.Info("Resume Fun Activate");
        HashTween.ScaleTo(Find("P_Bg"), new TweenSettings { X = 0f, Y = 0f, Z = 0f, Duration = 0.5f, Delay = 0.5f, Ease = Ease.InBack });
        Find("Paused_Menu").SetButton(true);
        Find("P_Resume_X").SetButton(false);
    }

    public IEnumerator<Wait> Home_Fun()
    {
        Log.Info("Go to the Home Screen (MainMenu)");
        yield return Wait.For(1f);
        LoadScene(SceneIndex.MainMenuName);
    }

    public IEnumerator<Wait> Back_Fun()
    {
        Log.Info("Go to the Previous Page ");
        yield return Wait.For(1f);
        // scene 0 has nothing before it: stay
        int previous = World.CurrentSceneIndex - 1;
        if (previous >= 0) LoadScene(previous);
    }

    public IEnumerator<Wait> Restart_Fun()
    {
        Log.Info("Reload the Current Scene ");
        yield return Wait.For(1f);
        LoadScene(World.CurrentSceneIndex);
    }

    public void Social_Buttons(int button)
    {
        switch (button)
        {
            case 1: Log.Info("Go To The Facebook Page"); StartRoutine(nameof(Facebook_Page)); break;
            case 2: Log.Info("Go To The G+ Page"); StartRoutine(nameof(G_Plus_Page)); break;
            case 3: Log.Info("Go To The More Games Link"); StartRoutine(nameof(More_Page)); break;
        }
    }

    public IEnumerator<Wait> Facebook_Page() => OpenAfterWait(s => s.SocialPage1);

    public IEnumerator<Wait> G_Plus_Page() => OpenAfterWait(s => s.SocialPage2);

    public IEnumerator<Wait> More_Page() => OpenAfterWait(s => s.MakerPage);

    private IEnumerator<Wait> OpenAfterWait(Func<GameSettings, string> page)
    {
        yield return Wait.For(0.5f);
        Platform.OpenUrl(page(World.GetExtra<GameSettings>() ?? GameSettings.Defaults));
    }
}
