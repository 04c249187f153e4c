/*
 * Registers the gallery's list row, a clickable strip with a name at the left and a value at the
 * right.
 */
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Screens.Gallery;
using Tinloom;

namespace Lanternhold.Game.Assets.UI;

/// <summary>Layout of a gallery list row, "Prefab/UI/UIItem/UIGalleryRow".</summary>
public static class UIGalleryRowTemplate
{
    /// <summary>
    /// Path and root name both follow the class name, so renaming the class also changes the
    /// resource path.
    /// </summary>
    public const string Path = UIItemBase.ResPath + nameof(UIGalleryRow);
    public const float Height = 96f;

    public static void Register(TemplateRegistry registry) => UiTemplates.Register(registry, Path, Tree);

    /// <summary>
    /// Width 0 leaves the width to the list's column layout; only the height is set here.
    /// </summary>
    private static UiNode Tree() =>
        UiNode.Make(nameof(UIGalleryRow)).Size(0f, Height).Image(GalleryColors.Row).Button().With<UIGalleryRow>().Add(
                UiNode.Make("lblName").Fill(32f, 0f, 400f, 0f).Text("Row", 40, GalleryColors.Ink, TextAnchor.MiddleLeft),
                UiNode.Make("lblValue").Fill(500f, 0f, 32f, 0f).Text("0", 36, GalleryColors.Gold, TextAnchor.MiddleRight));
}
