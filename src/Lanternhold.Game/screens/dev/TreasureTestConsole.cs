using System.Globalization;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Screens.Shop;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Debug;
using Lanternhold.Game.State;

namespace Lanternhold.Game.Screens.Dev;

/// <summary>
/// The developer panel that opens a shop chest many times without granting anything and counts which of its five
/// pools each opening drew. Every opening is the shop's real pool draw (the gem draw for the gem chest, the
/// equipment draw for the others), so the chest's guarantee counters in the shop document move as a real opening
/// moves them. It cannot be built unless the developer switch is on.
/// </summary>
public sealed class TreasureTestConsole : ListeningView
{
    public const string Name = "TreasureTestConsole";

    public static TreasureTestConsole? Instance;

    public int total;
    public int[] result = new int[5];

    public GameObject? Content;
    public Button? Close, one, ten, fifty, thousand, clear;
    public InputField? id;
    public Text? Pool, Total;
    public readonly Text?[] R = new Text?[5];

    public override string GetViewName() => Name;

    public override void InitView()
    {
        DeveloperSwitch.Require(Name);
        base.InitView();
        var g = gameObject;
        Content = g.NeedObject("Content");
        Close = g.Need<Button>("Content/Close");
        one = g.Need<Button>("Content/Btn/one");
        ten = g.Need<Button>("Content/Btn/ten");
        fifty = g.Need<Button>("Content/Btn/fifty");
        thousand = g.Need<Button>("Content/Btn/thousand");
        clear = g.Need<Button>("Content/Btn/clear");
        id = g.Need<InputField>("Content/Input/id");
        Pool = g.Need<Text>("Content/Input/Pool");
        for (var i = 0; i < 5; i++) R[i] = g.Need<Text>("Content/Result/R" + (i + 1).ToString(CultureInfo.InvariantCulture));
        Total = g.Need<Text>("Content/Result/Total");
        Instance = this;
        OnclearClick();
    }

    protected override void Listen(bool on)
    {
        ScreenParts.Hook(Close!.onClick, OnCloseClick, on);
        ScreenParts.Hook(one!.onClick, OnoneClick, on);
        ScreenParts.Hook(ten!.onClick, OntenClick, on);
        ScreenParts.Hook(fifty!.onClick, OnfiftyClick, on);
        ScreenParts.Hook(thousand!.onClick, OnthousandClick, on);
        ScreenParts.Hook(clear!.onClick, OnclearClick, on);
    }

    public void OnoneClick() => TestEquipment(1);
    public void OntenClick() => TestEquipment(10);
    public void OnfiftyClick() => TestEquipment(50);
    public void OnthousandClick() => TestEquipment(1000);

    public void OnclearClick()
    {
        total = 0;
        result = new int[5];
        Show();
    }

    public void OnCloseClick() => OnClose();

    /// <summary>Draws <paramref name="count"/> pools of the chest whose id is typed, then shows the tallies and the chest's counters.</summary>
    public void TestEquipment(int count)
    {
        var problems = new List<string>();
        if (ConsoleInput.Int(id!, "chest id", problems) is not { } chest) { ConsoleInput.Report(Name, ["请输入宝箱id", .. problems]); return; }
        if (DataManager.GetTreasureData().GetDataById(chest) is null) { ConsoleInput.Report(Name, [$"no chest {chest}"]); return; }
        total += count;
        for (var i = 0; i < count; i++)
        {
            var (_, index) = chest == ShopBillingItemChest.GemChest
                ? ShopBillingItemChest.RandomPoolGem(chest)
                : ShopBillingItemChest.RandomPool(chest);
            result[index]++;
        }
        Show();
        var (r, rs) = ShopDoc.Doc.GetTreasureRemain(chest);
        Pool!.text = string.Format(CultureInfo.InvariantCulture, "pool:{0} :{1} :{2}", ShopDoc.Doc.GetWeightIndex(chest), r, rs);
    }

    private void Show()
    {
        var c = CultureInfo.InvariantCulture;
        for (var i = 0; i < 5; i++) R[i]!.text = result[i].ToString(c);
        Total!.text = total.ToString(c);
    }
}
