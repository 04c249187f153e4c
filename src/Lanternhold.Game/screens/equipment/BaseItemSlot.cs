using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Shell;
using Tinloom;
using SpriteHandle = Tinloom.SpriteHandle;

namespace Lanternhold.Game.Screens.Equipment;

/// <summary>
/// What every item cell has: an icon, an amount, the tick, dark-cover and selection marks, and a click event. The
/// cell holds only what it shows; screens fill it with <see cref="InitData"/> and draw it with <see cref="OnRefresh"/>.
/// </summary>
public class BaseItemSlot : ListeningItem
{
    public Transform? parent;
    public Image? picIcon;
    public Text? lblAmount;
    public Button? btnClick;
    public Image? picDui;
    public Image? picBlack;
    public Image? picSelect;

    private readonly Action onBtnItemClick;

    public BaseItemSlot() => onBtnItemClick = OnBtnItemClick;

    /// <summary>Raised with the cell when its button is clicked.</summary>
    public event Action<BaseItemSlot>? OnItemClick;

    /// <summary>The icon to show; none means an empty cell.</summary>
    public SpriteHandle? Icon { get; set; }

    public int Amount { get; set; }

    /// <summary>Whether the amount is shown.</summary>
    public bool IsStackAble { get; set; }

    /// <summary>The object of the click button (the guide points at it).</summary>
    public GameObject? BtnClick => btnClick?.gameObject;

    public override void Init()
    {
        base.Init();
        parent = transform.Find("parent");
        picIcon = Child<Image>("parent/picIcon");
        lblAmount = Child<Text>("parent/lblAmount");
        btnClick = picIcon?.GetComponent<Button>();
        picDui = Child<Image>("parent/picDui");
        picBlack = Child<Image>("parent/picBlack");
        picSelect = Child<Image>("parent/picSelect");
    }

    protected override void Listen(bool on)
    {
        if (btnClick is not null) ScreenParts.Hook(btnClick.onClick, onBtnItemClick, on);
    }

    public void InitData(SpriteHandle? icon, int amount, bool isStackAble)
    {
        Icon = icon;
        Amount = amount;
        IsStackAble = isStackAble;
    }

    public void Clear() => InitData(null, 0, false);

    public virtual void OnRefresh()
    {
        if (Icon is null)
        {
            NullItem(false);
            return;
        }
        NullItem(true);
        ItemSprites.Set(picIcon, Icon);
        if (lblAmount is null) return;
        lblAmount.gameObject.SetActive(IsStackAble);
        if (IsStackAble) lblAmount.text = Tools.AmountToString(Amount);
    }

    /// <summary>Shows the cell's body when it has an item; an empty cell shows nothing and takes no click.</summary>
    public virtual void NullItem(bool hasItem) => parent?.gameObject.SetActive(hasItem);

    public void ActiveDui(bool active) => picDui?.gameObject.SetActive(active);

    public void ActiveBlack(bool active) => picBlack?.gameObject.SetActive(active);

    public void ActiveSelect(bool active) => picSelect?.gameObject.SetActive(active);

    private void OnBtnItemClick() => OnItemClick?.Invoke(this);

    protected T? Child<T>(string path) where T : Component => gameObject.Find<T>(path);
}
