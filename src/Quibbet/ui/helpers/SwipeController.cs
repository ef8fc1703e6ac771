/*
 * Pages a strip of content with next and previous buttons. Each step changes currentPage and
 * targetPos together, reports the page and then slides the strip.
 */
using System.Numerics;
using Engine.Core;
using Engine.Tweens;

public class SwipeController : MonoBehaviour
{
    public int maxPage;
    public Vector3 pageStep;
    public RectTransform? levelPagesRect;
    public float duration;
    public UIButton? btnNext;
    public UIButton? btnPrevious;
    public Action<int>? onPageChanged;
    public int currentPage;
    public Vector3 targetPos;

    private Tween? _move;

    protected override void Start()
    {
        // Pages count from 1 to maxPage, and the strip's starting position is taken as page 1.
        currentPage = 1;
        btnNext?.SetUpEvent(OnNextPage, true);
        btnPrevious?.SetUpEvent(OnPreviousPage, true);
        if (levelPagesRect is not null) targetPos = levelPagesRect.LocalPosition;
    }

    public void OnRegisterEventHandler(Action<int>? pageChanged) => onPageChanged = pageChanged;

    public void OnNextPage()
    {
        if (currentPage >= maxPage) return;
        currentPage++;
        // Steps add up on the target, not on the moving strip, so quick taps stay aligned: from x
        // 0 with a step of 1080, page 3 is at -2160.
        targetPos -= pageStep;
        OnMovePage();
    }

    public void OnPreviousPage()
    {
        if (currentPage <= 1) return;
        currentPage--;
        targetPos += pageStep;
        OnMovePage();
    }

    public void OnMovePage()
    {
        onPageChanged?.Invoke(currentPage);
        if (levelPagesRect is null) return;
        // A quick second tap retargets the slide rather than racing the first one.
        _move?.Kill();
        _move = levelPagesRect.DOLocalMove(targetPos, duration);
    }
}
