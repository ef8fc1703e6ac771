/*
 * Accompanies a scene change: opening the popup plays a sound, starts the load through
 * LoadingPresenter and grows the icon, and LoadingCompleted later shrinks the icon and hides the
 * popup. InitializePopup must run before OnOpenPopup, which loads the scene name it stored.
 */
using System.Numerics;
using Base.Sounds.Runtime;
using DesignPattern;
using Engine.Core;
using Engine.Tweens;
using UI.Presenter.Base;

public class TransitionPopup : BasePopup
{
    public Transform iconImg = null!;
    public string? sceneLoad;

    /// <summary>
    /// Kept from Start so that OnDestroy unsubscribes from the same object without a new lookup;
    /// null if Start never ran.
    /// </summary>
    private LoadingPresenter? loading;

    // The popup lives under the persistent popup manager and is reused, so it listens for its whole life.
    protected override void Start()
    {
        base.Start();
        loading = SingletonBehaviour<LoadingPresenter>.Instance;
        loading.LoadingCompleted += OnLoadingCompleted;
    }

    /// <summary>
    /// Data that is not a string becomes null, and opening then starts no load.
    /// </summary>
    public override void InitializePopup(object? data) => sceneLoad = data as string;

    public override void OnOpenPopup(bool isOverride, int sortOrder)
    {
        base.OnOpenPopup(isOverride, sortOrder);
        SingletonBehaviour<SoundController>.Instance.PlaySound(SoundIDEnum.ID_13, 1f, null);
        if (sceneLoad is not null) SingletonBehaviour<LoadingPresenter>.Instance.OnLoadSceneGame(sceneLoad, 0f);
        iconImg.DOScale(Vector3.One, 0.5f).SetEase(Ease.OutBounce);
    }

    /// <summary>
    /// Hiding waits for the shrink to end, so the icon is back at zero scale for the next opening.
    /// </summary>
    private void OnLoadingCompleted() =>
        iconImg.DOScale(Vector3.Zero, 0.2f).OnComplete(() => HidePopup(null, false));

    protected override void OnDestroy()
    {
        if (loading is not null) loading.LoadingCompleted -= OnLoadingCompleted;
        base.OnDestroy();
    }
}
