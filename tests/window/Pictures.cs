/*
 * Searches a texture's pixels by colour: Where scans row by row and yields lazily, and Count
 * enumerates it once per call.
 */
namespace Tarvello.Window.Tests;

static class Pictures
{
    extension(Texture picture)
    {
        public IEnumerable<(int X, int Y)> Where(Func<Color, bool> matches) =>
            from y in Enumerable.Range(0, picture.Height)
            from x in Enumerable.Range(0, picture.Width)
            where matches(picture[x, y])
            select (x, y);

        public int Count(Func<Color, bool> matches) => picture.Where(matches).Count();
    }
}
