namespace Hollowmerrow.Engine.Graphics.Art;

/// <summary>A named frame: part movements, plus an optional warning rim ramp.</summary>
public sealed record SpritePose(string Name, IReadOnlyDictionary<string, PartPose> Parts, string? RimRamp, int Line)
{
    public static readonly SpritePose Rest = new("rest", new Dictionary<string, PartPose>(), null, 0);

    public PartPose For(string part) => Parts.TryGetValue(part, out var p) ? p : PartPose.Rest;

    public bool Shows(SpritePart part) =>
        Parts.TryGetValue(part.Name, out var p) ? !p.Hidden : !part.IsOptional;
}
