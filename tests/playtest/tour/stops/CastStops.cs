/*
 * Draws the whole cast as one picture, in a world that is started but not booted. Cast works from
 * the top down, through rows of people, the wings and the shoes, and lowers floor before each row.
 * The height reached then sizes a camera that takes in the full sheet, and Shoot saves that
 * camera's picture instead of the window's.
 */
using Tarvello.Content;

namespace Tarvello.Playtest;

static class CastStops
{
    const int PerRow = 7;
    const float CellWidth = 5.4f, RowHeight = 9.2f, ShoeRowHeight = 5.4f, PixelsPerUnit = 64;

    /// <summary>Everyone on one sheet, above the wings and the shoes.</summary>
    [TourStop]
    static void Cast(Tour tour)
    {
        var game = tour.Game;
        string[] people = [.. Figure.Ids], shoes = [.. ShoeArt.Ids];
        string[] wings = [.. CastTemplates.Catalogue.wings.Where(entry => entry.prefab != null).Select(entry => entry.id)];
        float width = PerRow * CellWidth, floor = 0;
        // Centres a place in one of count equal cells: the first of 7 stands at 0.5 * 37.8 / 7 =
        // 2.7.
        SceneObject Place(int index, int count, float y, float turn) =>
            new("Place") { Position = new((index + 0.5f) * width / count, y, 0), EulerAngles = new(0, turn, 0) };

        foreach (var row in people.Index().Chunk(PerRow))
        {
            floor -= RowHeight;
            foreach (var (i, id) in row)
                Figure.Build(Place(i % PerRow, PerRow, floor, 190), id, shoes[i % shoes.Length])
                    .Animator.Play("ShopStand", i % 2 * 0.6f);
        }

        floor -= RowHeight;
        // Wings i go on person 3 * i in shoes i, so people and shoes must both reach that far.
        foreach (var (i, id) in wings.Index())
            Figure.Build(Place(i, wings.Length, floor, 0), people[i * 3], shoes[i], id).Animator.Play("Walk", i * 0.3f);

        floor -= ShoeRowHeight;
        foreach (var (i, id) in shoes.Index())
            Place(i, shoes.Length, floor, 115).Show(ShoeArt.Display(id), ShoeArt.Material).Owner.LocalScale = new Vector3(2.9f);

        // floor is negative by now, so the sheet runs from 0 down to 1 unit below the shoes.
        float height = 1 - floor;
        var camera = new SceneObject("Camera") { Position = new(width / 2, -height / 2, -20) }.Add(new Camera
        {
            Orthographic = true,
            OrthographicSize = height / 2,
            Clear = CameraClear.Color,
            Background = Color.Hex(0xA5D8F7),
            Target = new RenderTexture((int)(width * PixelsPerUnit), (int)(height * PixelsPerUnit)),
            Enabled = false,
        });
        game.Step();
        tour.Shoot("cast", through: camera);
    }
}
