using System.Text;

namespace Lanternhold.Engine.UI;

/// <summary>
/// A one-line text entry. A press focuses it; while focused, typed text is added at the end, Backspace removes
/// the last character, Ctrl+V pastes from <see cref="clipboard"/>, and Enter (or a press elsewhere) ends the
/// edit. <see cref="characterLimit"/> and <see cref="contentType"/> filter what is typed or pasted.
/// </summary>
public sealed class InputField : Selectable, ISelectHandler, IDeselectHandler
{
    public enum ContentType { Standard, IntegerNumber, Alphanumeric }

    /// <summary>Gives the clipboard's text on paste; the window host sets it (null: nothing to paste).</summary>
    public static Func<string?>? clipboard;

    /// <summary>Puts a text on the clipboard; the window host sets it (null: there is no clipboard to copy to).</summary>
    public static Action<string>? copyToClipboard;

    private string textValue = "";
    private bool focused;

    /// <summary>Shows the text.</summary>
    public Text? textComponent;
    /// <summary>Shown while the text is empty.</summary>
    public Graphic? placeholder;
    /// <summary>The most characters the text may have; 0 for no limit.</summary>
    public int characterLimit;
    public ContentType contentType = ContentType.Standard;

    public UiEvent<string> onValueChanged { get; } = new();
    public UiEvent<string> onEndEdit { get; } = new();

    public bool isFocused => focused;

    /// <summary>The text. Setting it (limited to <see cref="characterLimit"/>) notifies <see cref="onValueChanged"/>.</summary>
    public string text
    {
        get => textValue;
        set => SetText(value, true);
    }

    public void SetTextWithoutNotify(string value) => SetText(value, false);

    private void SetText(string? value, bool notify)
    {
        value ??= "";
        if (characterLimit > 0 && value.Length > characterLimit) value = value[..characterLimit];
        if (value == textValue) return;
        textValue = value;
        UpdateShown();
        if (notify) onValueChanged.Invoke(value);
    }

    /// <summary>Focuses the field from code.</summary>
    public void ActivateInputField()
    {
        if (!IsInteractable()) return;
        EventSystem.current.SetSelectedGameObject(gameObject);
        focused = true;
    }

    /// <summary>Ends the edit from code (reports <see cref="onEndEdit"/> when it was focused).</summary>
    public void DeactivateInputField()
    {
        if (!focused) return;
        focused = false;
        if (EventSystem.current.currentSelectedGameObject == gameObject) EventSystem.current.SetSelectedGameObject(null);
        onEndEdit.Invoke(textValue);
    }

    public void OnSelect(PointerEventData eventData)
    {
        if (IsInteractable()) focused = true;
    }

    public void OnDeselect(PointerEventData eventData) => DeactivateInputField();

    protected override void OnEnable() => UpdateShown();

    protected override void OnDisable()
    {
        base.OnDisable();
        DeactivateInputField();
    }

    protected override void OnInteractableChanged()
    {
        if (!interactable) DeactivateInputField();
    }

    protected override void Update()
    {
        if (!focused) return;
        if (!IsInteractable())
        {
            DeactivateInputField();
            return;
        }
        var input = EngineRuntime.Current.Input;
        var ctrl = input.GetKey(Key.LeftControl) || input.GetKey(Key.RightControl);
        var edited = textValue;
        if (ctrl && input.GetKeyDown(Key.V) && clipboard is { } paste)
        {
            string? pasted = null;
            try { pasted = paste(); }
            catch (Exception e) { Log.Warning($"clipboard read failed: {e.Message}"); }
            if (!string.IsNullOrEmpty(pasted)) edited = Append(edited, pasted);
        }
        else if (!ctrl && input.typedText.Length > 0) edited = Append(edited, input.typedText);
        if (input.GetKeyDown(Key.Backspace) && edited.Length > 0)
        {
            var cut = edited.Length >= 2 && char.IsLowSurrogate(edited[^1]) && char.IsHighSurrogate(edited[^2]) ? 2 : 1;
            edited = edited[..^cut];
        }
        if (edited != textValue) SetText(edited, true);
        if (input.GetKeyDown(Key.Enter)) DeactivateInputField();
    }

    /// <summary>Adds what the content type allows, up to the limit.</summary>
    private string Append(string current, string typed)
    {
        var sb = new StringBuilder(current);
        foreach (var c in typed)
        {
            if (characterLimit > 0 && sb.Length >= characterLimit) break;
            if (Accepts(c, sb)) sb.Append(c);
        }
        return sb.ToString();
    }

    private bool Accepts(char c, StringBuilder sofar)
    {
        if (char.IsControl(c)) return false;
        return contentType switch
        {
            ContentType.IntegerNumber => c is >= '0' and <= '9' || c == '-' && sofar.Length == 0,
            ContentType.Alphanumeric => c is >= '0' and <= '9' or >= 'a' and <= 'z' or >= 'A' and <= 'Z',
            _ => true,
        };
    }

    private void UpdateShown()
    {
        if (textComponent is { IsDestroyed: false } t)
        {
            // What the player typed is shown as typed, tags included.
            t.supportRichText = false;
            t.text = textValue;
        }
        if (placeholder is { IsDestroyed: false } p) p.enabled = textValue.Length == 0;
    }
}
