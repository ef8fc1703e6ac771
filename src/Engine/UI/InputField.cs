using System.Text;
using Engine.Core;
using Engine.Input;

namespace Engine.UI;

/// <summary>
/// A one-line (or multi-line) text entry. A press on it takes the keyboard focus; typed text, Backspace and
/// Ctrl+V (from <see cref="InputState.ClipboardReader"/>) edit the end of the text; Enter submits
/// (<see cref="OnSubmit"/> then <see cref="OnEndEdit"/>) and a press elsewhere ends editing.
/// </summary>
public sealed class InputField : Selectable, ISelectHandler
{
    private string _text = string.Empty;
    private float _blink;
    private readonly StringBuilder _scratch = new();

    /// <summary>The label that shows the text.</summary>
    public Text? TextComponent { get; set; }

    /// <summary>Shown while the text is empty.</summary>
    public Graphic? Placeholder { get; set; }

    /// <summary>Maximum number of characters (0 = no limit).</summary>
    public int CharacterLimit { get; set; }

    /// <summary>What Enter does.</summary>
    public LineType LineType { get; set; } = LineType.SingleLine;

    /// <summary>Caret blinks per second.</summary>
    public float CaretBlinkRate { get; set; } = 0.85f;

    /// <summary>When true, the text cannot be edited.</summary>
    public bool ReadOnly { get; set; }

    /// <summary>True while the field has the keyboard focus.</summary>
    public bool IsFocused { get; private set; }

    /// <summary>Raised with the text after every edit.</summary>
    public UIEvent<string> OnValueChanged { get; } = new();

    /// <summary>Raised with the text when Enter is pressed.</summary>
    public UIEvent<string> OnSubmit { get; } = new();

    /// <summary>Raised with the text when editing ends (Enter, Escape, or focus moved away).</summary>
    public UIEvent<string> OnEndEdit { get; } = new();

    /// <summary>The text; setting it raises <see cref="OnValueChanged"/> when it changes (cut to the limit).</summary>
    public string Text
    {
        get => _text;
        set
        {
            var v = Limit(value ?? string.Empty);
            if (v == _text) return;
            _text = v;
            Refresh();
            OnValueChanged.Invoke(_text);
        }
    }

    /// <summary>Sets the text without raising events.</summary>
    public void SetTextWithoutNotify(string value)
    {
        _text = Limit(value ?? string.Empty);
        Refresh();
    }

    /// <summary>Takes the keyboard focus.</summary>
    public void ActivateInputField() => EventSystem.Current.SetSelectedGameObject(GameObject);

    /// <summary>Gives the keyboard focus up (ending the edit).</summary>
    public void DeactivateInputField()
    {
        if (EventSystem.Current.CurrentSelectedGameObject == GameObject) EventSystem.Current.SetSelectedGameObject(null);
    }

    /// <inheritdoc/>
    public void OnSelect()
    {
        if (!IsInteractable() || !IsActiveAndEnabled) return;
        IsFocused = true;
        _blink = 0;
        Refresh();
    }

    /// <inheritdoc/>
    public void OnDeselect() => EndEdit();

    private void EndEdit()
    {
        if (!IsFocused) return;
        IsFocused = false;
        Refresh();
        OnEndEdit.Invoke(_text);
    }

    /// <inheritdoc/>
    protected internal override void Start() => Refresh();

    /// <inheritdoc/>
    protected internal override void OnDisable()
    {
        base.OnDisable();
        if (IsFocused) DeactivateInputField();
        IsFocused = false;
        if (TextComponent is { IsDestroyed: false } t) t.CaretIndex = -1;
    }

    /// <inheritdoc/>
    protected internal override void Update()
    {
        base.Update();
        if (!IsFocused) return;
        var ctx = EngineContext.Current;
        _blink += ctx.Time.UnscaledDeltaTime;
        if (!ReadOnly) Edit(ctx.Input);
        if (IsFocused) Refresh();
    }

    private void Edit(InputState input)
    {
        var before = _text;
        _scratch.Clear().Append(_text);
        var typed = input.TypedText;
        var ctrl = input.GetKey(Key.LeftControl) || input.GetKey(Key.RightControl);
        for (var i = 0; i < typed.Length; i++) Append(typed[i]);
        if (input.GetKeyDown(Key.Backspace) && _scratch.Length > 0)
        {
            var cut = _scratch.Length >= 2 && char.IsLowSurrogate(_scratch[^1]) && char.IsHighSurrogate(_scratch[^2]) ? 2 : 1;
            _scratch.Length -= cut;
        }
        if (ctrl && input.GetKeyDown(Key.V) && input.ClipboardReader?.Invoke() is { Length: > 0 } paste)
            foreach (var c in paste) Append(c);
        var enter = input.GetKeyDown(Key.Enter);
        if (enter && LineType == LineType.MultiLineNewline) Append('\n');
        if (_scratch.Length != before.Length || !_scratch.Equals(before.AsSpan()))
        {
            _text = _scratch.ToString();
            _blink = 0;
            OnValueChanged.Invoke(_text);
        }
        if (enter && LineType != LineType.MultiLineNewline)
        {
            OnSubmit.Invoke(_text);
            DeactivateInputField();
            EndEdit();
        }
        else if (input.GetKeyDown(Key.Escape))
        {
            DeactivateInputField();
            EndEdit();
        }
    }

    private void Append(char c)
    {
        if (c == '\r') return;
        if (c == '\n' || c == '\t')
        {
            if (LineType == LineType.SingleLine) c = ' ';
            else if (c == '\t') c = ' ';
        }
        else if (char.IsControl(c)) return;
        if (CharacterLimit > 0 && _scratch.Length >= CharacterLimit) return;
        _scratch.Append(c);
    }

    private string Limit(string v)
    {
        if (CharacterLimit <= 0 || v.Length <= CharacterLimit) return v;
        var n = CharacterLimit;
        if (char.IsHighSurrogate(v[n - 1])) n--;
        return v[..n];
    }

    private void Refresh()
    {
        if (TextComponent is { IsDestroyed: false } t)
        {
            if (!ReferenceEquals(t.Value, _text)) t.Value = _text;
            var period = CaretBlinkRate > 0 ? 1f / CaretBlinkRate : float.PositiveInfinity;
            var on = IsFocused && (float.IsInfinity(period) || _blink % period < period / 2f);
            t.CaretIndex = on ? _text.Length : -1;
        }
        if (Placeholder is { IsDestroyed: false } p) p.Enabled = _text.Length == 0;
    }
}
