using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Game.Data;
using Tinloom;

namespace Lanternhold.Game.Battle;

/// <summary>The margins by which side spawn points lie outside the visible area (set in the scene).</summary>
public sealed class EnemySpawner : Behaviour
{
    public static EnemySpawner? Instance { get; private set; }

    public float xOffsetRange = 1f;
    public float yOffsetRange = 1f;
    public Vector2 quarterScreenSize;
    public LevelItemData? levelItemData;

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this)) Instance = null;
    }

    protected override void OnEnable()
    {
        if (LevelManager.Instance is { } levels) levels.OnLoadFinished += InitLoadEnemy;
    }

    protected override void OnDisable()
    {
        if (LevelManager.Instance is { } levels) levels.OnLoadFinished -= InitLoadEnemy;
    }

    public void InitLoadEnemy(LevelItemData level)
    {
        levelItemData = level;
        quarterScreenSize = QuarterScreenSize();
    }

    /// <summary>Half the visible area in world units; zero while no camera view is set (headless set-ups).</summary>
    public static Vector2 QuarterScreenSize() => Utils.MainCameraView is null ? Vector2.Zero : Utils.QuarterMainCameraScreenSize();
}
