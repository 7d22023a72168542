/*
 * Gathers the parts, shapes and poses of one sprite as the parser meets them, then turns them into
 * a SpriteDefinition. Duplicate names and poses that move unknown parts are refused at once, while
 * parents, grid rows and loops are checked in Build, when the whole block has been read. Baking
 * relies on those checks when it follows parents up to the root.
 */
namespace Hollowmerrow.Engine.Graphics.Art;

/// <summary>Collects one sprite while its file is read, then checks that its parts hang together.</summary>
internal sealed class SpriteBuilder
{
    private readonly List<PartDraft> parts = [];
    private readonly List<SpritePose> poses = [];
    private readonly string file;

    public SpriteBuilder(string name, string file, int line)
    {
        Name = name;
        Line = line;
        this.file = file;
        // The root is the one part without a parent; adding it first gives shapes written before
        // any part line a home, and makes a later part of that name a duplicate.
        parts.Add(new PartDraft(SpritePart.RootName, null, 0, 0, line));
    }

    public string Name { get; }

    public int Line { get; }

    public PartDraft Current => parts[^1];

    public bool HasPart(string name) => parts.Exists(p => p.Name == name);

    /// <summary>
    /// The parent is not checked here, so a part may hang from one declared further down.
    /// </summary>
    public void AddPart(string name, string parent, float x, float y, int line)
    {
        if (HasPart(name))
            throw new ArtFormatException(file, line, $"sprite '{Name}' already has a part '{name}'");
        parts.Add(new PartDraft(name, parent, x, y, line));
    }

    public void AddPose(SpritePose pose)
    {
        if (poses.Exists(p => p.Name == pose.Name))
            throw new ArtFormatException(file, pose.Line, $"sprite '{Name}' already has a pose '{pose.Name}'");
        foreach (var part in pose.Parts.Keys)
        {
            if (!HasPart(part))
                throw new ArtFormatException(file, pose.Line, $"pose '{pose.Name}' moves '{part}', which sprite '{Name}' does not have");
        }
        poses.Add(pose);
    }

    public SpriteDefinition Build()
    {
        foreach (var part in parts)
        {
            if (part.Parent != null && !HasPart(part.Parent))
                throw new ArtFormatException(file, part.Line, $"part '{part.Name}' hangs from '{part.Parent}', which sprite '{Name}' does not have");
            foreach (var shape in part.Shapes)
            {
                if (shape.Kind == ShapeKind.Grid && shape.Rows.Count == 0)
                    throw new ArtFormatException(file, shape.Line, "a grid needs '|' rows below it");
            }
        }
        // Must follow the parent check above, because the walk assumes that every named parent can
        // be found.
        CheckForLoops();
        var built = parts.Select(p => new SpritePart(p.Name, p.Parent, p.X, p.Y, p.Shapes, p.Line)).ToList();
        return new SpriteDefinition(Name, file, Line, built, poses, new Dictionary<string, string>());
    }

    private void CheckForLoops()
    {
        foreach (var start in parts)
        {
            // With a hanging from b and b from a, the walk from a visits a, b, then a again, and
            // the failed Add reveals the loop.
            var seen = new HashSet<string>();
            for (var p = start; p.Parent != null; p = parts.Find(q => q.Name == p.Parent)!)
            {
                if (!seen.Add(p.Name))
                    throw new ArtFormatException(file, start.Line, $"part '{start.Name}' hangs from itself");
            }
        }
    }
}
