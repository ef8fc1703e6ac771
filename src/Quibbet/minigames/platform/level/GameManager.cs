using System.Collections;
using System.Numerics;
using Base.Sounds.Runtime;
using DataLoader.Runtime.TavrinLocalData;
using DesignPattern;
using Engine.Core;
using Engine.UI;
using UI.Presenter.Base;

public class GameManager : BaseGamePlay
{
    public const float WinPopupDelay = 2.5f;
    public const float DeathDelay = 1f;

    public PlayerControl playerControl = null!;
    public DataAssetsLevelPlatform dataAssetsLevelPlatform = new();
    public Text txtLevel = null!;
    public bool isCanRevive = true;

    private bool _won;

    protected override void Start()
    {
        base.Start();
        txtLevel.Value = string.Format(System.Globalization.CultureInfo.InvariantCulture, "Level {0}", SaveRecord.GetData().levelCurrent);
        var themes = dataAssetsLevelPlatform.data;
        if (themes.Count == 0) return;
        var theme = themes[EngineContext.Current.Services.Random.Next(themes.Count)];
        Observer.Instance.Notify(ObserverPlatformKey.CHANGEASSETS_LEVEL, theme);
    }

    private static DataSaveGamePlatform SaveRecord => SingletonBehaviour<GameDataController>.Instance.DataSaveGamePlatform();

    // Stored before the popup shows, so leaving early still keeps the new level.
    public override void OnWinGame()
    {
        if (_won) return;
        _won = true;
        // A fall after the exit must not take the win back.
        isPause = true;
        SaveRecord.OnNextLevel();
        playerControl.OnWinPlayer();
        StartCoroutine(ShowWinPopup());
    }

    private IEnumerator ShowWinPopup()
    {
        yield return Utils.GetWait(WinPopupDelay);
        SingletonBehaviour<PopupUI>.Instance.ShowPopup<WinPlatformPopup>();
    }

    public override void OnLoseGame()
    {
        // Further deaths (the kill zone under the water it already died in) wait until this one is answered.
        isPause = true;
        playerControl.OnPausePlayer(true);
        Observer.Instance.Notify(ObserverPlatformKey.PAUSE_GAME);
        StartCoroutine(DeathSequence());
    }

    private IEnumerator DeathSequence()
    {
        yield return Utils.GetWait(DeathDelay);
        var popups = SingletonBehaviour<PopupUI>.Instance;
        if (isCanRevive)
        {
            isCanRevive = false;
            // The offer's own answer (declined or timed out) is a lose event this handler must hear.
            isPause = false;
            popups.ShowPopup<RevivePlatformPopup>();
        }
        else
        {
            popups.ShowPopup<LosePlatformPopup>();
        }
    }

    public void OnRevivePlayer()
    {
        SingletonBehaviour<SoundController>.Instance.PlaySound(SoundIDEnum.ID_22);
        var hero = playerControl.body2D;
        var spawn = SingletonBehaviour<PointsSpawn>.Instance.GetPositionSpawnNearest(hero.Transform.Position);
        hero.Position = new Vector2(spawn.X, spawn.Y);
        hero.Transform.Position = spawn;
        playerControl.OnPausePlayer(false);
        playerControl.OnRevived();
        Observer.Instance.Notify(ObserverPlatformKey.CONTINUEGAME_GAME);
        isPause = false;
    }

    public override void OnPauseGame()
    {
    }

    public override void OnContinueGame()
    {
    }
}
