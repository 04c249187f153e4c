namespace Lanternhold.Engine;

/// <summary>The shapes a <see cref="Drawing"/> is made of.</summary>
public enum DrawCommandKind
{
    /// <summary>A filled rectangle, optionally with rounded corners.</summary>
    Rect,
    /// <summary>A rectangle's outline, optionally with rounded corners.</summary>
    RectOutline,
    /// <summary>A rectangle filled from one colour at the top to another at the bottom.</summary>
    VerticalGradient,
    /// <summary>A rectangle filled from one colour at the left to another at the right.</summary>
    HorizontalGradient,
    /// <summary>A filled ellipse (a circle when both radii match).</summary>
    Ellipse,
    EllipseOutline,
    /// <summary>A filled simple polygon, convex or not.</summary>
    Polygon,
    /// <summary>A closed polygon outline.</summary>
    PolygonOutline,
    /// <summary>An open line through the points.</summary>
    Line,
    /// <summary>A soft elliptic shadow that fades out towards its edge.</summary>
    Shadow,
    /// <summary>One line of text centred on a point, shrunk to fit a width when one is given.</summary>
    Text,
}
