/*
 * Lays children out in equal cells by turning the child count into columns and rows, then each
 * child's index into a slot. GetPreferredSize and Apply both take their counts from GetGridSize,
 * so measuring and placing agree for the same rectangle and children. In Flexible mode those
 * counts depend on the group's current rectangle, so a resize can change the preferred size too.
 */
using System.Numerics;

namespace Lanternhold.Engine.UI;

/// <summary>
/// Children in a grid of equal cells, filled from <see cref="startCorner"/> along <see cref="startAxis"/>. The
/// number of columns (or rows) is fixed by <see cref="constraint"/>, or as many as fit.
/// </summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    public enum Corner { UpperLeft, UpperRight, LowerLeft, LowerRight }
    public enum Axis { Horizontal, Vertical }
    public enum Constraint { Flexible, FixedColumnCount, FixedRowCount }

    public Vector2 cellSize = new(100f, 100f);
    public Vector2 spacing;
    public Corner startCorner = Corner.UpperLeft;
    public Axis startAxis = Axis.Horizontal;
    public Constraint constraint = Constraint.Flexible;
    public int constraintCount = 2;

    /// <summary>Columns and rows for <paramref name="count"/> cells in the group's current size.</summary>
    public (int columns, int rows) GetGridSize(int count)
    {
        if (count <= 0) return (0, 0);
        var r = rectTransform.rect;
        // A constraintCount of zero or less acts as 1, which keeps the divisions below from
        // dividing by zero.
        var fixedCount = Math.Max(1, constraintCount);
        int cols, rows;
        switch (constraint)
        {
            case Constraint.FixedColumnCount:
                cols = fixedCount;
                // Rounds up so a partly filled last row counts: 7 cells in 3 columns give (7 + 2)
                // / 3 = 3 rows.
                rows = (count + cols - 1) / cols;
                break;
            case Constraint.FixedRowCount:
                rows = fixedCount;
                cols = (count + rows - 1) / rows;
                break;
            default:
                if (startAxis == Axis.Horizontal)
                {
                    cols = Fit(r.width - padding.horizontal, cellSize.X, spacing.X);
                    rows = (count + cols - 1) / cols;
                }
                else
                {
                    rows = Fit(r.height - padding.vertical, cellSize.Y, spacing.Y);
                    cols = (count + rows - 1) / rows;
                }
                break;
        }
        // The axis that fills first never has more cells than there are children.
        if (startAxis == Axis.Horizontal) cols = Math.Min(cols, count);
        else rows = Math.Min(rows, count);
        return (cols, rows);
    }

    /// <summary>
    /// Cells need one gap fewer than their number, so one gap is added to the room before dividing:
    /// room 320, cell 100 and gap 10 give 330.001 / 110, so 3. The 0.001 keeps float error from
    /// dropping a cell that fits exactly.
    /// </summary>
    private static int Fit(float room, float cell, float gap) =>
        cell + gap <= 0f ? 1 : Math.Max(1, (int)MathF.Floor((room + gap + 0.001f) / (cell + gap)));

    public override Vector2 GetPreferredSize()
    {
        var (cols, rows) = GetGridSize(LayoutChildren().Count);
        return new Vector2(
            padding.horizontal + cols * cellSize.X + Math.Max(0, cols - 1) * spacing.X,
            padding.vertical + rows * cellSize.Y + Math.Max(0, rows - 1) * spacing.Y);
    }

    internal override void Apply()
    {
        var children = LayoutChildren();
        if (children.Count == 0) return;
        var (cols, rows) = GetGridSize(children.Count);
        var r = rectTransform.rect;
        var block = new Vector2(cols * cellSize.X + (cols - 1) * spacing.X, rows * cellSize.Y + (rows - 1) * spacing.Y);
        var startX = padding.left + (r.width - padding.horizontal - block.X) * childAlignment.Horizontal();
        var startY = padding.top + (r.height - padding.vertical - block.Y) * childAlignment.Vertical();
        for (var i = 0; i < children.Count; i++)
        {
            int col, row;
            if (startAxis == Axis.Horizontal) { col = i % cols; row = i / cols; }
            else { row = i % rows; col = i / rows; }
            // Mirrors across the whole grid, so a short last row starts at the right edge: of 3
            // columns, 0 becomes 2.
            if (startCorner is Corner.UpperRight or Corner.LowerRight) col = cols - 1 - col;
            if (startCorner is Corner.LowerLeft or Corner.LowerRight) row = rows - 1 - row;
            Place(children[i], startX + col * (cellSize.X + spacing.X), startY + row * (cellSize.Y + spacing.Y), cellSize);
        }
    }
}
