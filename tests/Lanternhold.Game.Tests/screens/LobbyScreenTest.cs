using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Assets.Art;
using Lanternhold.Game.Assets.UI;
using Lanternhold.Game.Tests.Doubles;
using Lanternhold.Game.Tests.State;
using Tinloom;
using Lanternhold.Game.Screens.Common;

namespace Lanternhold.Game.Tests.Screens;

/// <summary>
/// Base of the lobby-screen tests: the committed tables and started documents, the item atlas and the cell and
/// popup templates, a canvas as the view manager's root in a 540×960 window (half the canvas), and taps at the
/// centres of objects found by path.
/// </summary>
public abstract class LobbyScreenTest : PlayerStateTest
{
    protected LobbyScreenTest()
    {
        Load();
        ItemAtlas.Register(Items);
        ItemSlotTemplate.Register(Host.Runtime.Templates);
        Host.Runtime.Input.screenSize = new Vector2(540f, 960f);
        Stage = ScreenStage.Build();
    }

    protected ScreenStage Stage { get; }

    protected Transform Canvas => Stage.Root;

    /// <summary>A cell built from its template on the canvas, set up as a list builds it.</summary>
    protected T Cell<T>(string path) where T : UIItemBase
    {
        var go = EngineObject.Instantiate(ResourceManager.Load<Template>(path)!, Canvas);
        var cell = go.GetComponent<T>()!;
        cell.EnsureInit();
        return cell;
    }

    protected static GameObject At(GameObject root, string path) => root.Find(path) ?? throw new KeyNotFoundException(path);

    protected static string TextAt(GameObject root, string path) => At(root, path).GetComponent<Text>()!.text;

    protected static bool Shown(GameObject root, string path) => At(root, path).activeInHierarchy;

    protected static string? SpriteAt(GameObject root, string path) => At(root, path).GetComponent<Image>()!.sprite?.name;

    protected void TapAt(GameObject go) => Pointer.Tap(Host, go);
}
