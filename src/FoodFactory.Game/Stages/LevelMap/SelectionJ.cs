using FoodFactory.Game.Kit;
using FoodFactory.Game.Platform;
using FoodFactory.Game.State;
using FoodFactory.Engine.Input;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Rendering;
using FoodFactory.Engine.Timing;
using FoodFactory.Engine.Tweens;

namespace FoodFactory.Game.Stages.LevelMap;

/// <summary>
/// The level map: three level buttons behind padlocks, a ship sailing in, and camera zooms and
/// pans towards the unlocked levels. Several unlocked levels run several zooms at once.
/// </summary>
internal sealed class SelectionJ : Behaviour
{
    private const float ZoomStep = 0.05f;
    private const float ZoomLimit = 3.4f;

    /// <summary>The three level buttons (set by the content), each unlocked by its store key.</summary>
    public GameObject? Level1, Level2, Level3;

    /// <summary>The padlocks over the level buttons, hidden as each is unlocked.</summary>
    public GameObject? lock1, lock2, lock3;

    protected override void OnStart()
    {
        Schedule(nameof(CameraCentr), 0.2f);
        Camera.Zoom = 1f;
        HashTween.MoveTo(Find(LevelMapNames.Ship), new TweenSettings
        {
            X = 0.86f, Y = -1.56f, Duration = 7f, Ease = Ease.Linear,
            OnComplete = nameof(StopShip2), OnCompleteTarget = GameObject,
        });
        if (Store.GetInt(StoreKeys.Level2Lock) == 1) Unlock(Level1, lock1, nameof(CameraCentr));
        if (Store.GetInt(StoreKeys.Level3Lock) == 1) Unlock(Level2, lock2, nameof(CameraCentr2));
        if (Store.GetInt(StoreKeys.Level4Lock) == 1) Unlock(Level3, lock3, nameof(CameraCentr3));
    }

    private void Unlock(GameObject? level, GameObject? padlock, string centre)
    {
        level!.Require<UiButton>().Interactable = true;
        padlock!.SetActive(false);
        Schedule(centre, 0.2f);
    }

    /// <summary>The ship has sailed in: it stops (its completion).</summary>
    public void StopShip2() => HashTween.Stop(Find(LevelMapNames.Ship));

    /// <summary>Centres the camera and starts a zoom (scheduled at set-up, and once more for the first level).</summary>
    public void CameraCentr() => Centre("zoom start", CameraZoom());

    /// <summary>As <see cref="CameraCentr"/>, for the second level.</summary>
    public void CameraCentr2() => Centre("zoom start2", CameraZoom2());

    /// <summary>As <see cref="CameraCentr"/>, for the third level.</summary>
    public void CameraCentr3()
    {
        Centre("zoom start3", CameraZoom3());
        Log.Info("Camera movement to 3 resturent");
    }

    private void Centre(string message, IEnumerator<Wait> zoom)
    {
        Log.Info(message);
        HashTween.MoveTo(Find(LevelMapNames.Camera), new TweenSettings { X = 0f, Y = 0f, Duration = 1f, Ease = Ease.Linear, OnComplete = "" });
        StartRoutine(zoom);
    }

    /// <summary>The zoom: a step a frame until the camera is in close, then the pan to the first level.</summary>
    public IEnumerator<Wait> CameraZoom() => Zoom(nameof(CamerMove1));

    /// <summary>As <see cref="CameraZoom"/>, ending with the pan to the second level.</summary>
    public IEnumerator<Wait> CameraZoom2() => Zoom(nameof(CamerMove2));

    /// <summary>As <see cref="CameraZoom"/>, ending with the pan to the third level.</summary>
    public IEnumerator<Wait> CameraZoom3() => Zoom(nameof(CamerMove3));

    // one step per run, restarting itself, as the three zoom routines always have
    private IEnumerator<Wait> Zoom(string pan)
    {
        yield return Wait.For(0.005f);
        Camera2D cam = Camera;
        cam.Zoom += ZoomStep;
        if (cam.Zoom < ZoomLimit) StartRoutine(Zoom(pan));
        else Schedule(pan, 1f);
    }

    /// <summary>Pans the camera to the first level (scheduled after its zoom).</summary>
    public void CamerMove1() => Pan(-3.16f, 2.02f);

    /// <summary>Pans the camera to the second level.</summary>
    public void CamerMove2() => Pan(0.58f, 1.49f);

    /// <summary>Pans the camera to the third level.</summary>
    public void CamerMove3() => Pan(2.77f, 1.67f);

    private void Pan(float x, float y) =>
        HashTween.MoveTo(Find(LevelMapNames.Camera), new TweenSettings { X = x, Y = y, Duration = 2f, Ease = Ease.Linear, OnComplete = "" });

    /// <summary>A level button's press (1 to 3): the choice is kept, the jingle plays and the level's scene loads.</summary>
    public void LoadingScene(int i)
    {
        GameManager.Instance.SelectionJ = i;
        Find(LevelMapNames.ChoiceSound).PlaySound();
        string? scene = GameManager.Instance.SelectionJ switch
        {
            1 => SceneNames.Checkout,
            2 => SceneNames.Flour,
            3 => SceneNames.Mixing,
            _ => null,
        };
        if (scene is not null) LoadScene(scene);
    }

    private Camera2D Camera => Find(LevelMapNames.Camera).Require<Camera2D>();
}
