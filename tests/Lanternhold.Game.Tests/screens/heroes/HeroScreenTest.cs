using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Assets.Art;
using Lanternhold.Game.Assets.UI;
using Lanternhold.Game.Tests.State;
using Tinloom;
using Lanternhold.Game.Tests.Doubles;
using Lanternhold.Game.Screens.Common;

namespace Lanternhold.Game.Tests.Screens.Heroes;

/// <summary>
/// Base of the hero-screen tests: the committed tables and started documents, the hero screens' templates, a
/// canvas as the view manager's root, and presses of buttons found by path.
/// </summary>
public abstract class HeroScreenTest : PlayerStateTest
{
    protected HeroScreenTest(bool withLobby = true)
    {
        Load();
        HeroAtlas.Register(Data.DataManager.GetHeroData(), Data.DataManager.GetItemData());
        SkillIconArt.Register(Data.DataManager.GetNewSkillData());
        SkillIconArt.RegisterTalents(Data.DataManager.GetTalentData());
        HeroViewTemplate.Register(Host.Runtime.Templates);
        PetViewTemplate.Register(Host.Runtime.Templates);
        CurrencyTipsTemplate.Register(Host.Runtime.Templates);
        TalentViewTemplate.Register(Host.Runtime.Templates, Data.DataManager.GetTalentPageData());
        if (withLobby)
            RecordingLobby.Register(Host.Runtime.Templates);
        Host.Runtime.Input.screenSize = new Vector2(540f, 960f);
        Stage = ScreenStage.Build();
    }

    protected ScreenStage Stage { get; }

    protected static GameObject At(GameObject root, string path) => root.Find(path) ?? throw new KeyNotFoundException(path);

    protected static string TextAt(GameObject root, string path) => At(root, path).GetComponent<Text>()!.text;

    protected static bool Shown(GameObject root, string path) => At(root, path).activeInHierarchy;

    /// <summary>Presses the button at <paramref name="path"/> as a tap would, when it takes presses.</summary>
    protected void Press(GameObject root, string path)
    {
        var go = At(root, path);
        var button = go.GetComponent<Button>()!;
        Assert.True(button.IsInteractable() && button.isActiveAndEnabled, $"{path} does not take a press");
        Pointer.TapWhenClear(Host, go);
    }

    protected static bool Usable(GameObject root, string path) => At(root, path).GetComponent<Button>()!.IsInteractable();

    protected static bool Grey(GameObject root, string path) => At(root, path).GetComponent<Image>()!.drawsGrey;
}
