using System.Collections;
using System.Numerics;
using DesignPattern;
using Engine.Core;
using Engine.Timing;
using Engine.Tweens;
using Engine.UI;

public class LoadingPresenter : MonoBehaviour
{
    public static readonly Vector3 IconStart = new(-202f, 2f, 0f);
    public const float IconEndX = 215f;

    public Canvas canvas = null!;
    public Image loadingProgress = null!;
    public Image icon = null!;
    public float duration = 2f;

    // The scene opened when the boot scene starts; the boot scene sets it from the launch settings.
    public string firstScene = ScenesName.GameMenuChatAndCall;

    public event Action? LoadingCompleted;

    // The load in progress, if any.
    internal AsyncOperation? currentLoad;

    protected override void Awake() => DontDestroyOnLoad(GameObject);

    protected override void Start() => OnLoadSceneGame(firstScene, 0f);

    // The bar measures time only: the load itself begins once the bar is full.
    public void OnLoadSceneGame(string sceneName, float timeLoad)
    {
        DOTween.Kill(loadingProgress);
        DOTween.Kill(icon.Transform);
        loadingProgress.FillAmount = 0f;
        icon.Transform.LocalPosition = IconStart;
        canvas.Enabled = true;
        DOTween.To(() => loadingProgress.FillAmount, v => loadingProgress.FillAmount = v, 1f, duration)
            .SetEase(Ease.Linear)
            .SetTarget(loadingProgress)
            .OnComplete(() => StartCoroutine(LoadSceneRoutine(timeLoad, sceneName)));
        icon.Transform.DOLocalMoveX(IconEndX, duration).SetEase(Ease.Linear);
    }

    // Activation waits for the held load to reach 0.9 and for a successful connectivity probe.
    private IEnumerator LoadSceneRoutine(float timeLoad, string sceneName)
    {
        var load = SceneManager.LoadSceneAsync(sceneName);
        load.AllowSceneActivation = false;
        currentLoad = load;
        while (!load.IsDone)
        {
            if (load.Progress >= 0.9f && SingletonBehaviour<AutoNetworkChecker>.Instance is { _isHasNetworkConnected: true })
                load.AllowSceneActivation = true;
            yield return null;
        }
        currentLoad = null;
        yield return new WaitForSeconds(timeLoad);
        canvas.Enabled = false;
        LoadingCompleted?.Invoke();
    }
}
