using System.Numerics;
using Lanternhold.Engine;

namespace Lanternhold.Desktop.Sandbox;

/// <summary>
/// An endless ground: a few tiles more than the camera sees, moved as whole cells to stay under the followed
/// object, so the ground never ends and never costs more than one screenful of sprites.
/// </summary>
public sealed class SandboxGround : Behaviour
{
    public Transform? follow;
    public string tileName = "";
    public float tileSize = 2f;
    /// <summary>Cells of ground beyond the picture's edge on each side, which hides a frame of camera lag.</summary>
    public int margin = 2;

    private SpriteRenderer[] tiles = Array.Empty<SpriteRenderer>();
    private int columns;
    private int rows;
    private (int x, int y) placedAt = (int.MinValue, int.MinValue);

    public int tileCount => tiles.Length;

    protected override void Start()
    {
        var halfHeight = Camera.main?.orthographicSize ?? Camera.DefaultOrthographicSize;
        var halfWidth = halfHeight * Camera.PortraitAspect;
        columns = (int)MathF.Ceiling(2f * halfWidth / tileSize) + 1 + 2 * margin;
        rows = (int)MathF.Ceiling(2f * halfHeight / tileSize) + 1 + 2 * margin;
        tiles = new SpriteRenderer[columns * rows];
        for (var i = 0; i < tiles.Length; i++)
        {
            var s = GameObject.Create("Tile", transform).AddComponent<SpriteRenderer>();
            s.spriteName = tileName;
            s.sortingLayerName = "Ground";
            s.size = new Vector2(tileSize, tileSize);
            tiles[i] = s;
        }
        Place();
    }

    protected override void LateUpdate() => Place();

    private void Place()
    {
        var centre = follow.IsAlive() ? follow!.position : transform.position;
        var cell = ((int)MathF.Floor(centre.X / tileSize + 0.5f), (int)MathF.Floor(centre.Y / tileSize + 0.5f));
        if (cell == placedAt) return;
        placedAt = cell;
        var x0 = cell.Item1 - columns / 2;
        var y0 = cell.Item2 - rows / 2;
        for (var r = 0; r < rows; r++)
        for (var c = 0; c < columns; c++)
        {
            var s = tiles[r * columns + c];
            var gx = x0 + c;
            var gy = y0 + r;
            s.transform.position = new Vector3(gx * tileSize, gy * tileSize, 0f);
            // Each cell keeps its own mirroring wherever the tiles move, which breaks up the repeat.
            var h = CellHash(gx, gy);
            s.flipX = (h & 1) != 0;
            s.flipY = (h & 2) != 0;
        }
    }

    private static uint CellHash(int x, int y)
    {
        var h = (uint)x * 0x9E3779B1u ^ (uint)y * 0x85EBCA77u;
        h ^= h >> 15;
        h *= 0xC2B2AE3Du;
        return h ^ (h >> 13);
    }
}
