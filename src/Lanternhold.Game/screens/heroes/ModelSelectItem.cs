using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Widgets;
using Tinloom;

namespace Lanternhold.Game.Screens.Heroes;

/// <summary>
/// A portrait toggle in the hero or pet list: the portrait, a lock mark, the in-use frame and a red dot; raises
/// <see cref="OnItemClick"/> with its row when the toggle turns on.
/// </summary>
public abstract class ModelSelectItem<TData> : ListeningItem where TData : class
{
    public Toggle? toggle;
    public Image? picIcon, picKuang, picLocked, picLoadHeroKuang;
    public DotIconItem? dotIcon;
    public TData? data;
    private readonly Action<bool> toggled;

    protected ModelSelectItem() => toggled = OnToggleValueChanged;

    /// <summary>Raised with the cell's row when its toggle turns on.</summary>
    public event Action<TData>? OnItemClick;

    public override void Init()
    {
        base.Init();
        toggle = GetComponent<Toggle>();
        picIcon = gameObject.Need<Image>("picIcon");
        picKuang = gameObject.Need<Image>("kuang");
        picLocked = gameObject.Need<Image>("picLocked");
        picLoadHeroKuang = gameObject.Need<Image>("picLoadHeroKuang");
        ScreenParts.SetText(gameObject.Find<Text>("picLocked/lblLock"), Tools.GetLocalString(LocalizationId.common_lbl_locked));
        ScreenParts.SetText(gameObject.Find<Text>("picLoadHeroKuang/lblInUse"), Tools.GetLocalString(InUseText));
        InitParts();
        dotIcon = gameObject.Need<DotIconItem>("DotIconItem");
    }

    /// <summary>The mark on the frame of the row in use ("in battle" for a hero).</summary>
    protected abstract LocalizationId InUseText { get; }

    /// <summary>Finds the parts only one kind of cell has.</summary>
    protected virtual void InitParts() { }

    protected override void Listen(bool on)
    {
        if (toggle is not null) ScreenParts.Hook(toggle.onValueChanged, toggled, on);
    }

    public abstract void OnRefresh(TData row);

    /// <summary>Shows the lock mark and greys portrait and frame while locked; the red dot only on an unlocked row that can level up.</summary>
    protected void ShowLocked(bool locked, bool canUpgrade)
    {
        picLocked!.gameObject.SetActive(locked);
        if (locked)
        {
            UIImageGray.SetGray(picIcon!);
            UIImageGray.SetGray(picKuang!);
        }
        else
        {
            UIImageGray.SetDefault(picIcon!);
            UIImageGray.SetDefault(picKuang!);
        }
        dotIcon!.gameObject.SetActive(!locked && canUpgrade);
    }

    public void ActiveLoadHeroKuang(bool active) => picLoadHeroKuang!.gameObject.SetActive(active);

    public void OnToggleValueChanged(bool isOn)
    {
        if (isOn && data is not null) OnItemClick?.Invoke(data);
    }
}
