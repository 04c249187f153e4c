using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.State;
using Tinloom;

namespace Lanternhold.Game.Screens.Heroes;

/// <summary>
/// The information popup of one hero ("HeroInfoView"), opened with its <see cref="HeroItemData"/>: portrait, name,
/// level, description and level bonus as they stand now, and a close button. It changes nothing.
/// </summary>
public sealed class HeroInfoView : ListeningView
{
    public Image? picIcon;
    public Text? lblName, lblLv, lblDes, lblBonus;
    public Button? btnClose;
    public HeroItemData? data;

    private readonly Action close;
    private readonly EventHandler refreshLanguage;

    public HeroInfoView()
    {
        close = OnBtnCloseClick;
        refreshLanguage = OnLocalized;
    }

    public override string GetViewName() => ViewName.HeroInfoView;

    public override void InitView()
    {
        base.InitView();
        var root = gameObject;
        picIcon = root.Need<Image>("kuang/Face/picIcon");
        lblName = root.Need<Text>("kuang/lblName");
        lblLv = root.Need<Text>("kuang/lblLv");
        lblDes = root.Need<Text>("kuang/lblDes");
        lblBonus = root.Need<Text>("kuang/lblBonus");
        btnClose = root.Need<Button>("kuang/btnClose");
    }

    protected override void Listen(bool on) => ModelListParts.Listen(on,
        [(btnClose, close)], [(EventName.RefreshLanguage, refreshLanguage)]);

    /// <summary>Keeps the hero handed over; anything but a hero keeps the one shown before.</summary>
    public override void OnOpen(object? value)
    {
        base.OnOpen(value);
        if (value is HeroItemData hero) data = hero;
    }

    public override void OnRefreshInfo()
    {
        base.OnRefreshInfo();
        if (data is not { } hero) return;
        var id = hero.Data.id;
        var level = PlayerDoc.Doc.GetHeroLevel(id);
        lblName!.text = Tools.GetLocalString(hero.Data.name);
        lblLv!.text = HeroScreenParts.LevelText(level);
        lblDes!.text = HeroScreenParts.Description(hero);
        lblBonus!.text = HeroScreenParts.BonusText(id, level);
        HeroScreenParts.SetSprite(picIcon, Tools.GetHeroIcon(hero, 1));
    }

    public void OnBtnCloseClick() => ViewManager.Instance.CloseView(GetViewName());
}
