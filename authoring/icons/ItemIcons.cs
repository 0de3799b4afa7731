/*
 * Starts the desktop app on a temporary data folder, poses each item on a PhotoBooth stage and
 * writes the pictures as PNG files. Portrait serves the characters and StillLife the shoes and
 * wings. The ids come from the same lists that build the items, so a new entry there gets its icon
 * on the next run.
 */
using Tarvello.Content;
using Tarvello.Desktop;

namespace Tarvello.Authoring;

/// <summary>Photographs every character, shoe and pair of wings for the shop's cells, and the window's icon.</summary>
static class ItemIcons
{
    public static void WriteAll()
    {
        var scratch = Directory.CreateTempSubdirectory("tarvello-icons-");
        try
        {
            // The app is disposed at the end of the try block, before the folder that it uses is
            // deleted.
            using var app = DesktopApp.Start(new LaunchOptions { DataFolder = scratch.FullName, PausesInBackground = false });
            var booth = new PhotoBooth();
            Texture Photograph(string shoe) => booth.StillLife(span: 2, turn: 68, stage => Shoe(stage, shoe));

            Assets.Write("pictures/window-icon.png", WindowIcon.Around(Photograph(WindowIcon.Shoe)).EncodePng());
            foreach (string id in Figure.Ids)
                Write("Characters", id, booth.Portrait(stage => Figure.Build(stage, id).Animator.Play("ShopStand", 0.6f)));
            foreach (string id in ShoeArt.Ids)
                Write("Heels", id, Photograph(id));
            // An entry without a prefab gets the picture of a crossed-out ring.
            foreach (var wings in CastTemplates.Catalogue.wings)
                Write("Wings", wings.id, booth.StillLife(span: 10, turn: 180, stage => (wings.prefab ?? NoWings).Spawn(stage)));
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }

    /// <summary>
    /// The slash runs corner to corner, about 2.97 from the centre to each end, and so meets the
    /// ring of radius 3.
    /// </summary>
    static Template NoWings => new("No wings", root =>
    {
        var slash = MeshBuilder.Capsule(new(-2.1f, -2.1f, 0), new(2.1f, 2.1f, 0), 0.4f);
        root.Show(MeshBuilder.Torus(3, 0.42f, 48, 12).Turn(90, 0, 0).Add(slash).Paint(0xB9A8DC).ToMesh());
    });

    static void Shoe(SceneObject stage, string id) => stage.Show(ShoeArt.Display(id), ShoeArt.Material);

    static void Write(string folder, string id, Texture icon) => Assets.Write($"Avatars/{folder}/{id}.png", icon.EncodePng());
}
