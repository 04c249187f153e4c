/*
 * Draws one node of the point board and reports when it is selected. OnRefresh stores the talent
 * and fills the icon and label from it; the toggle handler later passes that same talent to
 * OnItemClick. Unlike TalentItem it has no locked side and looks at no parent nodes.
 */
using System.Globalization;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Shell.Widgets;
using ResourceManager = Lanternhold.Game.Shell.ResourceManager;

namespace Lanternhold.Game.Screens.Talents;

/// <summary>A node of the talent point board: the talent's icon, grey until it has a level, and its level of its levels.</summary>
public sealed class TalentItem2 : ListeningItem, ITalentNode
{
    Toggle? ITalentNode.Toggle => toggle;
    TalentItemData? ITalentNode.Data => data;

    public Image? picIcon;
    public Toggle? toggle;
    public Transform? tagsParent;
    public Text? lblLv;
    public TalentItemData? data;
    public readonly List<TalentLevelTagItem> levelTagItems = new();
    /// <summary>
    /// Kept in a field so that Listen passes Hook one and the same delegate whether it is called
    /// with true or false.
    /// </summary>
    private readonly Action<bool> toggled;

    public TalentItem2() => toggled = OnToggleValueChanged;

    public event Action<TalentItemData>? OnItemClick;

    public override void Init()
    {
        base.Init();
        picIcon = gameObject.Find<Image>("picIcon");
        toggle = GetComponent<Toggle>();
        tagsParent = gameObject.Find("LevelTags")?.transform;
        lblLv = gameObject.Find<Text>("lblLv");
    }

    protected override void Listen(bool on)
    {
        if (toggle is not null) ScreenParts.Hook(toggle.onValueChanged, toggled, on);
    }

    public void OnRefresh(TalentItemData talent)
    {
        // Finds the parts if that has not happened yet, so callers may refresh a node without
        // initialising it first.
        EnsureInit();
        data = talent;
        // If the sprite does not load, the previous picture stays; the grey state and the label
        // below are still updated.
        if (picIcon is not null && ResourceManager.LoadSprite(TalentItem.TalentsAtlas, talent.Data.iconName) is { } sprite)
        {
            picIcon.SetSprite(sprite.atlas, sprite.name);
            picIcon.color = new Color(1f, 1f, 1f, picIcon.color.a);
        }
        // Grey at level 0, normal from level 1 on.
        ScreenParts.SetGray(picIcon, talent.LevelCount <= 0);
        ScreenParts.SetText(lblLv, string.Format(CultureInfo.InvariantCulture, "{0}/{1}", talent.LevelCount, talent.MaxLevel));
    }

    /// <summary>The board shows no level pips; the level is the label's.</summary>
    public void UpdateLevelTags() { }

    private void OnToggleValueChanged(bool on)
    {
        // Only switching on counts, and a node that was never refreshed has no talent to report.
        if (on && data is not null) OnItemClick?.Invoke(data);
    }
}
