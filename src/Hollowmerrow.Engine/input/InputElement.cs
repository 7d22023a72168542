namespace Hollowmerrow.Engine.Input;

/// <summary>One key, button or axis of a kind of controller, by its id and the name players see.</summary>
public readonly record struct InputElement(ControllerKind Kind, int Id, string Name, ElementType Type)
{
    public bool IsAxis => Type == ElementType.Axis;

    public override string ToString() => $"{Kind} {Name} ({Id})";
}
