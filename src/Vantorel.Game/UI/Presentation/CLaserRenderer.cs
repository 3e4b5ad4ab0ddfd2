/*
 * Samples the curve at even steps in each frame and writes the samples into the line, so the line
 * follows moving control points.
 */
namespace Vantorel.Game.UI.Presentation;

/// <summary>Bends its object's line along its object's curve.</summary>
public sealed class CLaserRenderer : Behaviour
{
    public int node_count = 16;

    private LineView line_renderer = null!;
    private CBezier bezier = null!;

    protected override void OnCreated()
    {
        line_renderer = Owner.Require<LineView>();
        bezier = Owner.Require<CBezier>();
        // 16 segments need 17 points, both ends included.
        line_renderer.PointCount = node_count + 1;
    }

    protected override void OnFrame()
    {
        // The lower bound of 1 avoids 0/0 when node_count is 0.
        for (var i = 0; i <= node_count; i++)
            line_renderer.SetPoint(i, bezier.bezier((float)i / Math.Max(1, node_count)));
    }
}
