using System.Runtime.CompilerServices;

namespace Vantorel.Engine.Rendering;

/// <summary>Everything in one view, culled and batched, for a renderer to draw. Refilling it allocates nothing.</summary>
public sealed class DrawList
{
    // Far enough down that an icon meets neither fog nor the shade near the floor.
    private const float NoFloor = -1000;

    private static readonly PackedColour white = new(255, 255, 255, 255);

    private readonly SpriteBatch[] layers = [new(), new(), new(), new()];
    private readonly Dictionary<Picture, SpriteBatch> pictures = [];
    private readonly Stack<SpriteBatch> spareBatches = [];

    public Viewpoint View { get; private set; }
    public Lighting Lighting { get; private set; } = Lighting.Studio;
    public Colour Fog { get; private set; }
    public bool Blur { get; private set; }

    /// <summary>The height that shadows fall on and that fog is measured from.</summary>
    public float FloorHeight { get; private set; }

    public MeshPass Solid { get; } = new();
    public MeshPass Outlines { get; } = new();
    public MeshPass Translucent { get; } = new();

    /// <summary>The scenery that shades the floor, in view or not.</summary>
    public MeshPass Casters { get; } = new();

    /// <summary>Stays the same for as long as the casters and the light do.</summary>
    public int CasterHash { get; private set; }

    public Bounds CasterBounds { get; private set; }

    public Dictionary<Picture, SpriteBatch> PictureSprites => pictures;

    /// <summary>Fills the list with the main camera's view, for a window of this width ÷ height.</summary>
    public void CollectScene(float aspect)
    {
        var camera = ViewCamera.Main;
        var atmosphere = Atmosphere.Current;
        Begin(camera?.ViewFor(aspect) ?? default, atmosphere?.Lighting ?? Lighting.Studio, 0);
        Fog = atmosphere?.FogColour ?? Lighting.Fog;
        if (camera is null)
            return;

        Blur = camera.Blur;
        foreach (var visual in Visual.AllShown)
            visual.Submit(this);
        Particles.Submit(this);
    }

    /// <summary>Fills the list with the model or the stage of a picture.</summary>
    public void CollectPicture(Picture picture)
    {
        var view = picture.Frame();
        if (picture.Setting is { } setting)
            Begin(view, setting, 0);
        else
            Begin(view, Lighting.Studio.From(view), picture.Stage?.DrawMatrix.Translation.Y ?? NoFloor);
        if (picture.Model is { } model)
        {
            Solid.Add(model, MeshInstance.At(Matrix4x4.Identity, white, default, PackedColour.From(Fog, 0)));
            if (picture.Setting is not null)
                AddCaster(model, Matrix4x4.Identity);
        }
        if (picture.Stage is not { } stage)
            return;
        foreach (var visual in Visual.AllShown)
        {
            if (visual.Owner.IsWithin(stage))
                visual.Submit(this);
        }
    }

    /// <summary>Adds a mesh with a visual's material values, and tells whether it is in view.</summary>
    public bool AddMesh(Mesh mesh, in Matrix4x4 matrix, Visual material)
    {
        if (!View.Sees(mesh.Bounds.Transformed(matrix)))
            return false;
        var instance = MeshInstance.At(
            matrix,
            PackedColour.From(material.Tint, material.Opacity),
            PackedColour.From(material.Flash),
            PackedColour.From(material.FogColour ?? Fog, material.Glow),
            material.Additive ? 1 : 0
        );
        (material.Opacity < 1 || material.Additive ? Translucent : Solid).Add(mesh, instance);
        return true;
    }

    public SpriteBatch Sprites(SpriteLayer layer) => layers[(int)layer];

    internal SpriteBatch Sprites(Picture picture)
    {
        if (!pictures.TryGetValue(picture, out var batch))
            pictures.Add(picture, batch = spareBatches.TryPop(out var spare) ? spare : new SpriteBatch());
        return batch;
    }

    internal void AddDebris(Mesh mesh, in Matrix4x4 matrix, Colour tint, float glow) =>
        Solid.Add(mesh, MeshInstance.At(matrix, PackedColour.From(tint, 1), default, PackedColour.From(Fog, glow)));

    internal void AddOutline(Mesh mesh, in Matrix4x4 matrix, Colour colour, float width)
    {
        var bounds = mesh.Bounds;
        var growth = Vector3.One + new Vector3(2 * width) / Vector3.Max(bounds.Size, new Vector3(0.01f));
        var hull = Matrix4x4.CreateScale(growth, bounds.Centre) * matrix;
        Outlines.Add(mesh, MeshInstance.At(hull, white, PackedColour.From(colour, 1), PackedColour.From(Fog, 0)));
    }

    internal void AddCaster(Mesh mesh, in Matrix4x4 matrix)
    {
        Casters.Add(mesh, MeshInstance.At(matrix, white, default, default));
        CasterBounds = CasterBounds.Including(mesh.Bounds.Transformed(matrix));

        // A sum, because the order of visuals changes whenever any of them is hidden.
        CasterHash += HashCode.Combine(RuntimeHelpers.GetHashCode(mesh), matrix);
    }

    internal bool Sees(Vector3 centre, float radius) =>
        View.Sees(new Bounds(centre - new Vector3(radius), centre + new Vector3(radius)));

    /// <summary>The unit vector across a ribbon that runs between two points; zero when they coincide.</summary>
    internal Vector3 SideOf(Vector3 from, Vector3 to, bool flat)
    {
        var side = Vector3.Cross(flat ? Vector3.UnitY : View.Position - from, to - from);
        return side.LengthSquared() > 1e-8f ? Vector3.Normalize(side) : default;
    }

    private void Begin(Viewpoint view, Lighting lighting, float floorHeight)
    {
        View = view;
        Lighting = lighting;
        Fog = lighting.Fog;
        FloorHeight = floorHeight;
        Blur = false;
        CasterHash = lighting.ToSun.GetHashCode();
        CasterBounds = Bounds.Empty;
        Solid.Clear();
        Outlines.Clear();
        Translucent.Clear();
        Casters.Clear();
        foreach (var layer in layers)
            layer.Clear();
        foreach (var batch in pictures.Values)
        {
            batch.Clear();
            spareBatches.Push(batch);
        }
        pictures.Clear();
    }
}
