/*
 * Sets up a level of the sound challenge and passes the win on to the gameplay component. Start
 * draws the values in play, derives the wall sequence from them and the saved level, spawns the
 * walls, and hands both lists to the gameplay component. It then gives the player the number worn
 * in silence and announces a theme, if there are any.
 */
using DataLoader.Runtime.TavrinLocalData;
using Engine.Core;

public class SoundChallengeGameManager : BaseGamePlay
{
    public GamePlaySoundChallenge gamePlayUI = null!;
    public WallSoundChallengeController wallController = null!;
    public int maxValueDifficulty = 5;
    public List<int> numbers = new();
    public List<int> lstValueInitWall = new();
    public DoremiDataMapAssets dataMapAssets = new();

    public SoundChallengeGameManager()
    {
        for (var n = 1; n <= 16; n++) numbers.Add(n);
    }

    protected override void Start()
    {
        base.Start();
        var random = EngineContext.Current.Services.Random;
        var level = GameData.Instance.DataSaveSoundChallenge().GetData().levelCurrent;
        var k = ValuesInPlay();
        var valueCheck = SoundChallengeRules.Shuffle(numbers, random).Take(k).ToList();
        // Level 1 gives 3 walls, all different. Level 4 gives 6, more than the 5 values in play:
        // one random extra, then all five in band order. From level 7 on the count stays at 9.
        lstValueInitWall = SoundChallengeRules.WallValues(valueCheck, SoundChallengeRules.WallCount(level), random);
        wallController.OnSpawnWall(lstValueInitWall.Select(v => wallController.walls[v - 1]).ToList());
        gamePlayUI.OnInitValueProgress(valueCheck, lstValueInitWall);

        // With 1, 2, 9, 4 and 12 in play this is 3.
        var valueDefault = SoundChallengeRules.DefaultValue(numbers, valueCheck);
        gamePlayUI.playerValueDefault = valueDefault;
        var player = gamePlayUI.playerObjectControl;
        player.valueDefault = valueDefault;
        player.SetValueChange(valueDefault);

        var themes = dataMapAssets.dataAssets;
        if (themes.Count > 0)
            Observer.Instance.Notify(ObserverKey.CHANGE_ASSETS, themes[SoundChallengeRules.ThemeIndex(themes.Count, random)]);
    }

    // Every band needs a value and every value a band: any other count cannot be played.
    private int ValuesInPlay()
    {
        // With only 3 values, a loudness of 0.7 would ask for index 3 and throw.
        var bands = SoundChallengeRules.BandCentres.Length;
        if (maxValueDifficulty == bands) return bands;
        Debug.LogError($"The sound challenge plays {bands} values, not {maxValueDifficulty}; using {bands}.");
        return bands;
    }

    public override void OnWinGame() => gamePlayUI.OnEndGame();

    public override void OnLoseGame()
    {
    }

    public override void OnPauseGame()
    {
    }

    public override void OnContinueGame()
    {
    }
}
