using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Shell.Selectors;
using Tinloom;

namespace Lanternhold.Game.Assets.UI;

/// <summary>Pieces the developer consoles share: a plain panel, input fields, buttons and on/off toggles.</summary>
internal static class ConsoleParts
{
    public const int TextSize = 30;
    public static readonly Color Panel = new(0.07f, 0.08f, 0.11f, 0.92f);
    public static readonly Color Field = new(0.88f, 0.89f, 0.92f, 1f);
    public static readonly Color Action = new(0.30f, 0.45f, 0.75f, 1f);
    public static readonly Color On = new(0.35f, 0.85f, 0.40f, 1f);
    public static readonly Color Ink = new(0.95f, 0.95f, 0.97f, 1f);
    public static readonly Color FieldInk = new(0.08f, 0.08f, 0.10f, 1f);

    /// <summary>The console's panel, "Content", centred, sized w×h.</summary>
    public static UiNode Content(float width, float height) =>
        UiNode.Make("Content").At(0f, 0f, width, height).Image(Panel);

    public static UiNode Group(string name, float x, float y, float width, float height) =>
        UiNode.Make(name).At(x, y, width, height);

    public static UiNode Button(string name, float x, float y, float width, string label) =>
        DialogParts.Button(name, x, y, width, 70f, label, Action, Ink, TextSize);

    public static UiNode Label(string name, float x, float y, float width, float height, string text, TextAnchor alignment = TextAnchor.MiddleCenter) =>
        UiNode.Make(name).At(x, y, width, height).Text(text, TextSize, Ink, alignment);

    /// <summary>An input field with a grey hint while empty.</summary>
    public static UiNode Input(string name, float x, float y, float width, string hint, bool integer = true) =>
        UiNode.Make(name).At(x, y, width, 70f).Image(Field).With<InputField>(f =>
        {
            f.targetGraphic = f.GetComponent<Image>();
            f.textComponent = f.transform.Find("Text")!.gameObject.GetComponent<Text>();
            f.placeholder = f.transform.Find("Placeholder")!.gameObject.GetComponent<Text>();
            f.characterLimit = 12;
            if (integer) f.contentType = InputField.ContentType.IntegerNumber;
        }).Add(
            UiNode.Make("Placeholder").Fill(12f, 0f, 12f, 0f).Text(hint, TextSize, new Color(0.45f, 0.46f, 0.50f, 1f), TextAnchor.MiddleLeft),
            UiNode.Make("Text").Fill(12f, 0f, 12f, 0f).Text("", TextSize, FieldInk, TextAnchor.MiddleLeft));

    /// <summary>
    /// A toggle button at <paramref name="path"/> (its name is the last part): it carries its own state selector
    /// (0 off, 1 on), and a mark beside the label shows the "on" state.
    /// </summary>
    public static UiNode Toggle(string path, float x, float y, float width, string label) =>
        DialogParts.Button(path[(path.LastIndexOf('/') + 1)..], x, y, width, 70f, label, Action, Ink, TextSize).With<Selector>().Add(
            UiNode.Make("On").Anchor(1f, 0.5f).At(-24f, 0f, 28f, 28f).Image(On, raycastTarget: false)
                .With<SelectActive>(a => a.Value = 1)
                .Link<SelectActive, Selector>(path, (a, s) => a.selector = s));
}
