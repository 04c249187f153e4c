/*
 * Checks that UIItemList keeps the rows it has built and matches them by position as the requested
 * count goes from 5 to 2 to 7. The nested Row counts its Init calls, which shows whether a reused
 * row is set up again.
 */
using Lanternhold.Engine;
using Lanternhold.Toolkit.Tests.Doubles;
using Tinloom;
using Color = Lanternhold.Engine.Color;

namespace Lanternhold.Toolkit.Tests.UI;

public sealed class UIItemListTests : ToolkitTest
{
    public sealed class Row : UIItemBase
    {
        public int inits;
        public override void Init() { base.Init(); inits++; }
    }

    [Fact]
    public void Rows_are_built_once_and_reused_by_position_and_extra_rows_are_hidden()
    {
        UiTemplates.Register(Host.Runtime.Templates, UIItemBase.ResPath + "Row", () => UiNode.Make("Row").Size(100f, 40f).Image(Color.white).With<Row>());
        var content = GameObject.CreateUI("Content");
        var list = new UIItemList<Row>(content.transform, "Row");

        var first = list.Show(5);
        Assert.Equal(5, content.transform.childCount);
        var shorter = list.Show(2);
        Assert.Equal(5, list.builtCount);
        Assert.Same(first[1], shorter[1]);
        // The result of Show(5) still holds five rows, so it also reaches the three that Show(2)
        // switched off.
        Assert.Equal(new[] { true, true, false, false, false }, first.Select(r => r.gameObject.activeSelf));

        var longer = list.Show(7);
        Assert.Same(first[4], longer[4]);
        Assert.Equal(7, content.transform.childCount);
        Assert.All(longer, r => Assert.Equal(1, r.inits));
        // After Show(7) the valid indexes are 0 to 6, so 7 is the first one out of range.
        Assert.Throws<ArgumentOutOfRangeException>(() => list[7]);
    }

    [Fact]
    public void A_missing_item_template_names_its_path()
    {
        var list = new UIItemList<Row>(GameObject.CreateUI("Content").transform, "Missing");
        Assert.Contains("Prefab/UI/UIItem/Missing", Assert.Throws<KeyNotFoundException>(() => list.Show(1)).Message);
    }
}
