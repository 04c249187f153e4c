/*
 * Checks where ResourceManager finds each kind of resource: templates in the engine's registry,
 * texts and bytes in the shipped files, other kinds through a registered loader, and sprites by
 * atlas and name. It also covers the callback, the cache and the refusal of certain paths. The
 * base class puts the Files double beneath the manager, and its list of reads shows whether a file
 * was touched.
 */
using Lanternhold.Engine;
using Lanternhold.Toolkit.Tests.Doubles;
using Tinloom;

namespace Lanternhold.Toolkit.Tests.Resources;

public sealed class ResourceManagerTests : ToolkitTest
{
    [Fact]
    public void Templates_come_from_the_engines_registry_and_texts_from_the_shipped_files()
    {
        var template = Host.Runtime.Templates.Register("Prefab/UI/UIItem/RewardItem", () => new GameObject("RewardItem"));
        Files.Add("Data/text_en.bytes", "hello");

        Assert.Same(template, ResourceManager.Load<Template>("Prefab/UI/UIItem/RewardItem"));
        Assert.Equal("hello", ResourceManager.Load<string>("Data/text_en.bytes"));
        // The path was just loaded as text, so a cached string must not get in the way of a
        // request for bytes.
        Assert.Equal("hello"u8.ToArray(), ResourceManager.Load<byte[]>("Data/text_en.bytes"));
    }

    [Fact]
    public void Finished_is_told_the_path_and_resource_also_when_nothing_was_found()
    {
        Files.Add("a.txt", "A");
        var told = new List<(string path, object? resource)>();

        ResourceManager.Load<string>("a.txt", (p, r) => told.Add((p, r)));
        // The callback comes with null for a missing file, so a caller that counts finished loads
        // still reaches its total.
        ResourceManager.Load<string>("missing.txt", (p, r) => told.Add((p, r)));

        Assert.Equal(new (string, object?)[] { ("a.txt", "A"), ("missing.txt", null) }, told);
        Assert.Contains(Warnings, w => w.Contains("missing.txt"));
    }

    /// <summary>
    /// The cases climb to the parent, start at the root and use a backslash; the last is refused
    /// although it climbs nowhere.
    /// </summary>
    [Theory]
    [InlineData("../outside.txt")]
    [InlineData("/etc/passwd")]
    [InlineData("Data\\lvl.bytes")]
    public void Paths_that_could_leave_the_resources_are_refused_without_touching_files(string path)
    {
        Assert.Null(ResourceManager.Load<string>(path));
        // The double also lists reads of absent paths, so an empty list proves that the refusal
        // came before any read.
        Assert.Empty(Files.reads);
    }

    [Fact]
    public void Loads_are_cached_until_unloaded()
    {
        Files.Add("a.txt", "first");
        ResourceManager.Load<string>("a.txt");
        // Replaces the file beneath a path already cached: loads go on giving "first" until Unload
        // drops the entry.
        Files.Add("a.txt", "second");

        Assert.Equal("first", ResourceManager.Load<string>("a.txt"));
        ResourceManager.Unload(new[] { "a.txt" });
        Assert.Equal("second", ResourceManager.Load<string>("a.txt"));
    }

    [Fact]
    public void An_async_load_delivers_on_a_later_frame()
    {
        Files.Add("a.txt", "A");
        object? got = null;

        ResourceManager.LoadAsync<string>("a.txt", (_, r) => got = r);
        // The callback must not run inside LoadAsync, even for a small file that is at hand.
        Assert.Null(got);
        Host.Step();

        Assert.Equal("A", got);
    }

    [Fact]
    public void A_registered_loader_serves_its_kind()
    {
        var clip = new AudioClip("click", new short[10], 22050);
        ResourceManager.RegisterLoader<AudioClip>(p => p == "Music/click" ? clip : null);

        Assert.Same(clip, ResourceManager.Load<AudioClip>("Music/click"));
        // A loader that answers null makes the load answer null.
        Assert.Null(ResourceManager.Load<AudioClip>("Music/none"));
    }

    [Fact]
    public void Sprites_are_served_by_atlas_and_name()
    {
        ResourceManager.RegisterAtlas("Atlas/Items", new[] { "icon_coin", "icon_gem1" });

        var coin = ResourceManager.LoadSprite("Atlas/Items", "icon_coin");

        Assert.Equal(new SpriteHandle("Atlas/Items", "icon_coin"), coin);
        // The handle is not only equal but the same object on each request.
        Assert.Same(coin, ResourceManager.LoadSprite("Atlas/Items", "icon_coin"));
        Assert.Null(ResourceManager.LoadSprite("Atlas/Items", "icon_none"));
        // The sprite name exists, but only in the other atlas.
        Assert.Null(ResourceManager.LoadSprite("Atlas/Skills", "icon_coin"));
        Assert.Equal(new[] { "icon_coin", "icon_gem1" }, ResourceManager.GetSprites("Atlas/Items").Select(s => s.name));
        // An unknown atlas gives an empty sequence, so callers can loop without a null check.
        Assert.Empty(ResourceManager.GetSprites("Atlas/Nothing"));
    }
}
