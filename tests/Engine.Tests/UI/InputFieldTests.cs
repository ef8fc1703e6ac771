/*
 * Drives a text input field the way a user would, through taps, typed text and key presses, and
 * checks its text, focus, placeholder, caret and events. The nested Field class builds the widget
 * tree and collects the submitted and ended texts in lists. Input is queued on the host and takes
 * effect when a frame is stepped, so a Step stands between an action and its check. Typing needs a
 * prior Focus call.
 */
using Engine.Core;
using Engine.Input;
using Engine.UI;

namespace EngineTests.UI;

[Collection("Engine")]
public sealed class InputFieldTests
{
    /// <summary>
    /// Owns the UiHost it creates, so a test disposes the fixture and not the host.
    /// </summary>
    private sealed class Field : IDisposable
    {
        public readonly UiHost Ui = new();
        public readonly InputField Input;
        public readonly Text Label;
        public readonly Text Hint;
        public readonly List<string> Submits = new(), Ends = new();

        /// <summary>
        /// A limit of 0 means no limit: the tests that use the default keep texts far longer than
        /// zero characters. The label and placeholder must be assigned before the input can show
        /// anything in them, and the closing step lets the new components run a frame before the
        /// test acts.
        /// </summary>
        public Field(int limit = 0)
        {
            var root = UiHost.ImageBox("Field", Ui.Canvas.Transform, 100, 100, 600, 100);
            Label = UiHost.Box("Text", root.Transform, 0, 0, 600, 100).AddComponent<Text>();
            Hint = UiHost.Box("Placeholder", root.Transform, 0, 0, 600, 100).AddComponent<Text>();
            Hint.Value = "Type here";
            Input = root.GameObject.AddComponent<InputField>();
            Input.TextComponent = Label;
            Input.Placeholder = Hint;
            Input.CharacterLimit = limit;
            Input.OnSubmit.AddListener(Submits.Add);
            Input.OnEndEdit.AddListener(Ends.Add);
            Ui.Host.Step();
        }

        /// <summary>
        /// The point lies inside the field, which covers x 100..700 and y 100..200.
        /// </summary>
        public void Focus() => Ui.Tap(UiHost.Screen(150, 150));

        /// <summary>
        /// Press and release get a frame of their own, so the press is seen before the key goes up
        /// again.
        /// </summary>
        public void Key(Key k)
        {
            Ui.Host.KeyDown(k);
            Ui.Host.Step();
            Ui.Host.KeyUp(k);
            Ui.Host.Step();
        }

        public void Dispose() => Ui.Dispose();
    }

    [Fact]
    public void TypingNeedsFocusAndShowsTheTextInsteadOfThePlaceholder()
    {
        // Text typed before the tap must be dropped, not kept back and inserted once the field
        // gets focus; the later check for exactly "Hi there" would fail otherwise.
        using var f = new Field();
        f.Ui.Host.Type("ignored");
        f.Ui.Host.Step();
        Assert.Equal("", f.Input.Text);
        Assert.True(f.Hint.Enabled);
        f.Focus();
        Assert.True(f.Input.IsFocused);
        f.Ui.Host.Type("Hi there");
        f.Ui.Host.Step();
        Assert.Equal("Hi there", f.Input.Text);
        Assert.Equal("Hi there", f.Label.Value);
        Assert.False(f.Hint.Enabled);
    }

    [Fact]
    public void BackspaceEnterAndPaste()
    {
        using var f = new Field();
        // Replaces the clipboard source, so the test neither reads nor depends on the clipboard of
        // the machine. The line break inside the pasted text has to come out as a space.
        f.Ui.Ctx.Input.ClipboardReader = () => "pasted\ntext";
        f.Focus();
        f.Ui.Host.Type("abc");
        f.Ui.Host.Step();
        f.Key(Key.Backspace);
        Assert.Equal("ab", f.Input.Text);
        // Control stays down across both frames of the V press; released earlier, the key would
        // not count as a paste.
        f.Ui.Host.KeyDown(Key.LeftControl);
        f.Key(Key.V);
        f.Ui.Host.KeyUp(Key.LeftControl);
        Assert.Equal("abpasted text", f.Input.Text);
        // Enter reports the text through both events, once each, and also takes the focus away.
        f.Key(Key.Enter);
        Assert.Equal(["abpasted text"], f.Submits);
        Assert.Equal(["abpasted text"], f.Ends);
        Assert.False(f.Input.IsFocused);
    }

    /// <summary>
    /// The limit holds on both paths, typing and assignment from code: characters past the fourth
    /// are cut off, while a shorter text is kept whole.
    /// </summary>
    [Theory]
    [InlineData("abcdef", "abcd")]
    [InlineData("ab", "ab")]
    public void CharacterLimitCutsTypingAndSetting(string typed, string kept)
    {
        using var f = new Field(limit: 4);
        f.Focus();
        f.Ui.Host.Type(typed);
        f.Ui.Host.Step();
        Assert.Equal(kept, f.Input.Text);
        f.Input.Text = "123456789";
        Assert.Equal("1234", f.Input.Text);
    }

    [Fact]
    public void APressElsewhereEndsTheEditWithoutSubmitting()
    {
        using var f = new Field();
        f.Focus();
        f.Ui.Host.Type("draft");
        f.Ui.Host.Step();
        // This point is far outside the field. Losing focus this way keeps the draft and raises
        // the end event, but must not count as a submit.
        f.Ui.Tap(UiHost.Screen(900, 1500));
        Assert.False(f.Input.IsFocused);
        Assert.Empty(f.Submits);
        Assert.Equal(["draft"], f.Ends);
    }

    [Fact]
    public void TheCaretBlinks()
    {
        using var f = new Field();
        f.Focus();
        // A set of booleans can hold two values at most, so a count of 2 proves that the caret was
        // both shown and hidden during the 90 frames. A negative CaretIndex means hidden.
        var seen = new HashSet<bool>();
        for (var i = 0; i < 90; i++)
        {
            f.Ui.Host.Step();
            seen.Add(f.Label.CaretIndex >= 0);
        }
        Assert.Equal(2, seen.Count);
    }
}
