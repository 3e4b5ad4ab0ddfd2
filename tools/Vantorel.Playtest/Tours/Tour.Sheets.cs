/*
 * Draws many models as one captioned grid and saves it as a single picture. Templates are built
 * into meshes, meshes are wrapped as pictures, and both end in the overload that calls Save. With
 * a window, Save runs DrawSheet; without one it runs MakeModels, so a broken model still shows up
 * in a test. When Save filters the name out, neither runs and a lazy sequence is never walked.
 */
using Raylib_cs;

namespace Vantorel.Playtest.Tours;

public sealed partial class Tour
{
    /// <summary>
    /// Six columns still get the largest cell, as 1600 / 6 is 266; seven get 228.
    /// </summary>
    private const int SheetWidth = 1600;
    private const int LargestCell = 266;
    private const int CaptionHeight = 22;

    /// <summary>Saves a captioned grid of pictures.</summary>
    public void Sheet(string name, IEnumerable<Picture> pictures) =>
        Save(name, () => DrawSheet([.. pictures]), unseen: () => MakeModels(pictures));

    /// <summary>A sheet of models, each captioned with its triangle count. A pitch of 55 is the game's view.</summary>
    public void Sheet(string name, IEnumerable<Mesh> models, float yaw = -24, float pitch = 22) =>
        Sheet(
            name,
            models.Select(model => new Picture($"{model.Name} ({model.TriangleCount})", model)
            {
                Yaw = yaw,
                Pitch = pitch,
                Outlined = false,
            })
        );

    /// <summary>A sheet of what templates look like before any of their hooks run.</summary>
    public void Sheet(string name, IEnumerable<Template> templates, float yaw = -24, float pitch = 22) =>
        Sheet(name, templates.Select(template => template.Build().ToMesh()), yaw, pitch);

    // What the renderer asks of a picture before it draws it.
    private static void MakeModels(IEnumerable<Picture> pictures)
    {
        foreach (var picture in pictures)
        {
            // Read for its effect alone: a model that cannot be made throws here.
            _ = picture.Model;
            picture.Png?.Invoke();
        }
    }

    private static Font LoadCaptionFont(int size)
    {
        using var bytes = new MemoryStream();
        using var file = typeof(Label).Assembly.GetManifestResourceStream("Quicksand-Bold.ttf");
        file?.CopyTo(bytes);
        // With null and 0, raylib loads its default character set.
        return Raylib.LoadFontFromMemory(".ttf", bytes.ToArray(), size, null, 0);
    }

    private Image DrawSheet(Picture[] pictures)
    {
        var textures = Array.ConvertAll(pictures, window!.Pictures.Get);
        // Twenty pictures give 6 columns (the root of 28, rounded up), cells of 266 and 4 rows.
        // With no pictures, the lower bounds keep one column and one row, so the texture has a
        // size.
        var columns = Math.Max(1, (int)Math.Ceiling(Math.Sqrt(pictures.Length * 1.4)));
        var cell = Math.Min(LargestCell, SheetWidth / columns);
        var rows = Math.Max(1, (pictures.Length + columns - 1) / columns);
        var sheet = Raylib.LoadRenderTexture(columns * cell, rows * (cell + CaptionHeight));
        var font = LoadCaptionFont(cell < 200 ? 15 : 20);
        Raylib.BeginTextureMode(sheet);
        Raylib.ClearBackground(new Color(58, 66, 96, 255));
        for (var i = 0; i < pictures.Length; i++)
        {
            var corner = new Vector2(i % columns * cell, i / columns * (cell + CaptionHeight));
            var size = new Vector2(textures[i].Width, textures[i].Height);
            // Fits the longer side into the cell with 5 to spare at each end: in a cell of 266,
            // 400 by 200 becomes 256 by 128.
            var scale = (cell - 10) / MathF.Max(size.X, size.Y);
            Raylib.DrawTextureEx(textures[i], corner + (new Vector2(cell) - size * scale) / 2, 0, scale, Color.White);
            Raylib.DrawTextEx(font, pictures[i].Name, corner + new Vector2(8, cell), font.BaseSize, 0, Color.White);
        }
        Raylib.EndTextureMode();
        var image = Raylib.LoadImageFromTexture(sheet.Texture);
        // A render texture is stored bottom row first.
        Raylib.ImageFlipVertical(ref image);
        // The image is a copy in main memory, so the texture can go; Save unloads the image.
        Raylib.UnloadRenderTexture(sheet);
        Raylib.UnloadFont(font);
        return image;
    }
}
