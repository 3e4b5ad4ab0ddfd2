/*
 * Flattens the casters into a 512-pixel image and softens that into a second one, which is what
 * Texture returns. While the caster hash stays the same, Refresh returns at once and both the
 * image and Area carry over. A redraw binds this class's own render targets, so the caller has to
 * begin its own target afterwards.
 */
using Raylib_cs;

namespace Vantorel.Desktop.Rendering;

/// <summary>The scenery's soft shadows as one image laid over the floor, redrawn only when the scenery changes.</summary>
internal sealed class ShadowMask(MeshStore meshes) : IDisposable
{
    private const int Size = 512;
    private const float Margin = 1.5f;
    private const float FootprintHeight = 1.3f;

    private readonly GpuProgram flatten = new("caster", "caster");
    private readonly ScreenFilter soften = new("soften", "metre");
    private readonly RenderTarget hard = new();
    private readonly RenderTarget soft = new();
    private int? drawnHash;

    public Texture2D Texture => soft.Texture;

    /// <summary>Scale (X, Y) and offset (Z, W) from the floor's X and Z to the mask.</summary>
    public Vector4 Area { get; private set; }

    public void Refresh(DrawList list)
    {
        if (drawnHash == list.CasterHash)
            return;
        drawnHash = list.CasterHash;
        if (list.Casters.Batches.IsEmpty)
        {
            // One clear pixel replaces the old shadows; Area keeps its last value.
            soft.Begin(1, 1);
            RenderTarget.Clear(Colour.Clear);
            return;
        }

        Area = AreaAround(list.CasterBounds, list.Lighting.ShadowDrift);
        hard.Begin(Size, Size);
        RenderTarget.Clear(Colour.Clear);
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableColorBlend();
        // Both passes add into one image under different inks, drifted shadow in X and undrifted
        // footprint in Y, so neither overwrites the other.
        Rlgl.SetBlendMode(BlendMode.AddColors);
        flatten.Use().Set("shadowArea", Area);
        flatten.Set("drift", list.Lighting.ShadowDrift).Set("highest", float.MaxValue).Set("ink", Vector4.UnitX);
        meshes.Draw(list.Casters);
        flatten.Set("drift", Vector3.Zero).Set("highest", FootprintHeight).Set("ink", Vector4.UnitY);
        meshes.Draw(list.Casters);

        soft.Begin(Size, Size);
        soften.Apply(hard.Texture, new Vector2(Area.X, Area.Y));
    }

    public void Dispose()
    {
        flatten.Dispose();
        soften.Dispose();
        hard.Dispose();
        soft.Dispose();
    }

    private static Vector4 AreaAround(Bounds casters, Vector3 drift)
    {
        // Casters from X 0 to 10, 4 high, with an X drift of 0.5, reach to 12. Margins make that
        // 15, so X 0 maps to 0.1 and X 12 to 0.9.
        var reach = drift * MathF.Max(0, casters.Max.Y);
        var all = casters.Including(casters.Min + reach).Including(casters.Max + reach);
        var scale = Vector2.One / new Vector2(all.Size.X + 2 * Margin, all.Size.Z + 2 * Margin);
        return new Vector4(scale, (Margin - all.Min.X) * scale.X, (Margin - all.Min.Z) * scale.Y);
    }
}
