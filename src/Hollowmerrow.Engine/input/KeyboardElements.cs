namespace Hollowmerrow.Engine.Input;

/// <summary>Element ids of the keyboard: a key's id is its <see cref="Key"/> number.</summary>
public static class KeyboardElements
{
    public static int Id(Key key) => (int)key;

    public static InputElement Of(Key key) => new(ControllerKind.Keyboard, (int)key, KeyNames.Of(key), ElementType.Button);

    public static InputElement? Find(int id) =>
        id != (int)Key.None && Enum.IsDefined((Key)id) ? Of((Key)id) : null;
}
