using Engine.Runtime;

namespace Kickora;

// The sprite pages: the manifest's families packed into pages of tiles, each family under its heading.
public sealed partial class DesignGallery
{
    private const int Columns = 3;

    private void BuildSpritePages(SceneObject body, SpriteManifest manifest)
    {
        var row = ComponentSize.TileHeight + Spacing.S;
        var sections = new List<(string Family, List<string> Paths)>();
        var room = PageRoom;
        foreach (var (family, paths) in manifest.Families)
        {
            var left = paths.ToList();
            while (left.Count > 0)
            {
                // A section costs its heading and the layout gap, then one row of tiles per three sprites.
                var rowsThatFit = (int)((room - ComponentSize.SectionHeading - 2 * Spacing.M + Spacing.S) / row);
                if (rowsThatFit < 1)
                {
                    Flush();
                    continue;
                }

                var take = Math.Min(left.Count, rowsThatFit * Columns);
                sections.Add((family, left.GetRange(0, take)));
                left.RemoveRange(0, take);
                var rows = (take + Columns - 1) / Columns;
                room -= ComponentSize.SectionHeading + 2 * Spacing.M + rows * row - Spacing.S;
            }
        }

        Flush();

        void Flush()
        {
            if (sections.Count == 0)
            {
                return;
            }

            var taken = sections.ToList();
            sections.Clear();
            room = PageRoom;
            var title = string.Join(", ", taken.Select(static s => s.Family).Distinct());
            AddPage(body, title, page =>
            {
                foreach (var (family, paths) in taken)
                {
                    Design.SectionHeading(page, family);
                    var grid = Design.TileGrid(page, Columns);
                    foreach (var path in paths)
                    {
                        // The folder over the name, so long paths stay readable in a narrow tile.
                        var cut = path.LastIndexOf('/') + 1;
                        Design.Tile(grid, path, path["Sprites/".Length..cut] + "\n" + path[cut..], path);
                    }
                }
            });
        }
    }
}
