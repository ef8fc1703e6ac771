/*
 * Offers a character's questions as chips, in random batches of up to six. Loading draws a batch,
 * refills the chips already made and creates more only when they run out, then sizes the list a
 * moment later. A tapped chip calls OnQuestClickHandler, which raises the event the conversation
 * answers, resizes the list and counts the pick. When the count runs out the "more" button
 * returns, and tapping it draws another batch.
 */
using DataLoader.Runtime;
using Engine.Core;
using Engine.Tweens;
using Engine.UI;

public class MessageTemplate : MonoBehaviour
{
    public const int BatchSize = 6;
    public const float Spacing = 25f;
    public const float SizeDelay = 0.1f;

    public RectTransform content = null!;
    public Template<ChatTemplateElement> chatTemplateElementObject = null!;
    public UIButton btnMoreSuggestion = null!;
    public ScrollRect scroll = null!;
    public float contentHeight;
    public List<string> questions = new();
    /// <summary>
    /// Starts at BatchSize with each load and drops by one per pick; it also sets how many gaps
    /// OnSetSizeContent adds.
    /// </summary>
    public int currentQuestion;
    /// <summary>
    /// A pool: chips are hidden and refilled, not destroyed, and their index matches the place in
    /// the batch.
    /// </summary>
    public List<ChatTemplateElement> elementsSuggest = new();

    // The engine's random source unless the scene gives its own (a developer scene fixes it to replay the same chat).
    public Engine.Services.IRandomSource? random;

    public event Action<string>? OnClickMessTemplateHandler;

    protected override void Start() => btnMoreSuggestion.SetUpEvent(OnClickMoreSuggestion, true);

    public void OnLoadMessTemplate(CharacterConfig dataSuggestion, bool reset)
    {
        ArgumentNullException.ThrowIfNull(dataSuggestion);
        // Loading touches only as many chips as the new batch has. Without this, a shorter batch
        // would leave the previous character's last chips on show.
        if (reset)
            foreach (var element in elementsSuggest) element.GameObject.SetActive(false);
        questions = dataSuggestion.question;
        OnLoadMoreSuggestionMess();
    }

    public void OnLoadMoreSuggestionMess()
    {
        btnMoreSuggestion.GameObject.SetActive(false);
        // Drawn from the whole list each time, so a question already asked can come up again.
        // Shuffle returns a new list and leaves the config's order alone.
        var batch = Shuffle(questions, random ?? EngineContext.Current.Services.Random);
        var loader = ChatContext.Data.QuestionDataRemoteLoader();
        for (var i = 0; i < batch.Count; i++)
        {
            ChatTemplateElement element;
            if (i < elementsSuggest.Count) element = elementsSuggest[i];
            else
            {
                element = Instantiate(chatTemplateElementObject, content);
                element.Transform.SetAsLastSibling();
                elementsSuggest.Add(element);
            }
            QuestionConfig question;
            try { question = loader.GetQuestionConfig(batch[i]); }
            catch (KeyNotFoundException)
            {
                // Logged by the lookup; the rest of the batch still shows.
                element.GameObject.SetActive(false);
                // The chip stays in the pool, hidden, so the indexes of the later ones still match
                // the batch.
                continue;
            }
            element.OnInitMess(question, OnQuestClickHandler);
            element.GameObject.SetActive(true);
        }
        currentQuestion = BatchSize;
        LayoutRebuilder.ForceRebuildLayoutImmediate(content);
        DOVirtual.DelayedCall(SizeDelay, OnSetSizeContent).SetTarget(this);
        if (scroll is not null) scroll.VerticalNormalizedPosition = 1f;
    }

    public void OnSetSizeContent()
    {
        contentHeight = 0f;
        foreach (var element in elementsSuggest)
            if (element.GameObject.ActiveSelf) contentHeight += element.RectTransform.Size.Y;
        // Six active chips of height 100 with currentQuestion at 6 give 600 + 6 × 25 = 750.
        content.SetHeight(contentHeight + currentQuestion * Spacing);
    }

    public void OnQuestClickHandler(string questId)
    {
        OnClickMessTemplateHandler?.Invoke(questId);
        // Runs before the count drops, so the first pick of a batch is still sized with six gaps.
        OnSetSizeContent();
        var before = currentQuestion;
        currentQuestion--;
        // The pick that takes the count from 1 to 0 brings the button back; with BatchSize at 6
        // that is the sixth.
        if (before == 1) btnMoreSuggestion.GameObject.SetActive(true);
    }

    // A random key per id and a stable sort by key, then the first batch.
    public static List<string> Shuffle(IReadOnlyList<string> ids, Engine.Services.IRandomSource random)
    {
        ArgumentNullException.ThrowIfNull(ids);
        ArgumentNullException.ThrowIfNull(random);
        var keyed = new List<(int Key, string Id)>(ids.Count);
        foreach (var id in ids) keyed.Add((random.Next(), id));
        // Ids A, B, C with keys 7, 2, 5 come out as B, C, A. Equal keys keep their order in the
        // list, fewer than six ids are all returned, and an empty list gives an empty batch.
        return keyed.OrderBy(static k => k.Key).Take(BatchSize).Select(static k => k.Id).ToList();
    }

    private void OnClickMoreSuggestion()
    {
        btnMoreSuggestion.GameObject.SetActive(false);
        OnLoadMoreSuggestionMess();
        ChatContext.LogEvent("mess_suggestion");
    }
}
