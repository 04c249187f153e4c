using System.Globalization;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Screens.Common;
using Tinloom;

namespace Lanternhold.Game.Screens.Gallery;

/// <summary>One row of the gallery's long list: its number and a pick button that tells the gallery.</summary>
public sealed class UIGalleryRow : ListeningItem
{
    public Text? lblName;
    public Text? lblValue;
    private UIGalleryView? owner;

    /// <summary>The row's place in the list, 0 first.</summary>
    public int index { get; private set; } = -1;

    public override void Init()
    {
        base.Init();
        lblName = gameObject.Find<Text>("lblName");
        lblValue = gameObject.Find<Text>("lblValue");
    }

    protected override void Listen(bool on)
    {
        if (gameObject.GetComponent<Button>() is { } button) ScreenParts.Hook(button.onClick, OnClickRow, on);
    }

    public void Set(int rowIndex, UIGalleryView gallery)
    {
        index = rowIndex;
        owner = gallery;
        if (lblName is not null) lblName.text = "Row " + (rowIndex + 1).ToString(CultureInfo.InvariantCulture);
        if (lblValue is not null) lblValue.text = ((rowIndex + 1) * 25).ToString("N0", CultureInfo.InvariantCulture) + " gold";
    }

    public void OnClickRow() => owner?.Pick(index);
}
