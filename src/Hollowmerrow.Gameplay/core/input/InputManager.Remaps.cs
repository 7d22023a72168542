using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Input;

namespace Hollowmerrow.Gameplay.Core;

/// <summary>Applies the player's stored key remaps to the keyboard's and the pads' maps.</summary>
/// <remarks>
/// A remap is stored under "Key_" + family + "_" + action; the two directions of "AxisX" add "-" or "+".
/// The directions are found by the pole of the binding, never by the element's name, so a remap of any key survives
/// the next start; fixed bindings (the arrow keys) are left as they are, and loading again changes nothing.
/// </remarks>
public sealed partial class InputManager
{
    public const string RemapKeyPrefix = "Key_";
    public const string HorizontalAxis = "AxisX";

    private static readonly InputKeyResource.ControllerType[] PadFamilies =
    [
        InputKeyResource.ControllerType.XBoxJoy,
        InputKeyResource.ControllerType.PSJoy,
        InputKeyResource.ControllerType.GenericJoy,
        InputKeyResource.ControllerType.NintendoSwitch,
    ];

    /// <summary>The store key of an action's remap; <paramref name="pole"/> names the direction of "AxisX".</summary>
    public static string RemapKey(InputKeyResource.ControllerType family, string action, AxisPole? pole = null) =>
        RemapKeyPrefix + family + "_" + action + (pole switch
        {
            AxisPole.Negative => "-",
            AxisPole.Positive => "+",
            _ => "",
        });

    /// <summary>Gives the keyboard's and every connected pad's bindings the elements stored for them.</summary>
    public void LoadCustomizedInputMap()
    {
        var player = inputPlayer;
        player.Batch(() =>
        {
            ApplyRemaps(InputKeyResource.ControllerType.Keyboard, player.MapsOf(ControllerKind.Keyboard));
            foreach (var pad in player.Gamepads)
                LoadPadRemaps(pad.Id);
        });
    }

    private void LoadPadRemaps(int padId)
    {
        var maps = inputPlayer.MapsOf(ControllerKind.Gamepad, padId).ToList();
        foreach (var family in PadFamilies)
            ApplyRemaps(family, maps);
    }

    /// <summary>One family's pass: the new elements are gathered first and given after, so a swap of two keys reads the old ones.</summary>
    private void ApplyRemaps(InputKeyResource.ControllerType family, IEnumerable<ControllerMap> maps)
    {
        var queued = new List<(ElementBinding Binding, int ElementId)>();
        foreach (var map in maps)
        {
            foreach (var action in actionsNames)
            {
                foreach (var binding in map.BindingsOf(action))
                {
                    if (binding.IsFixed)
                        continue;
                    if (StoredElement(family, binding, map.Kind) is { } id && id != binding.ElementId)
                    {
                        Log.Dev("Elemento encontrado! " + binding.ElementName);
                        Log.Dev("New key id: " + id);
                        queued.Add((binding, id));
                    }
                }
            }
        }
        foreach (var (binding, id) in queued)
            binding.SetElement(id);
    }

    /// <summary>The element stored for the binding, or null when nothing usable is stored.</summary>
    private static int? StoredElement(InputKeyResource.ControllerType family, ElementBinding binding, ControllerKind kind)
    {
        string key;
        if (binding.Action == HorizontalAxis)
        {
            // A direction row binds a button to one pole; a stick drives both and is nobody's row.
            if (binding.ElementType != ElementType.Button)
                return null;
            key = RemapKey(family, binding.Action, binding.Pole);
        }
        else
        {
            key = RemapKey(family, binding.Action);
        }
        if (!PlayerSaves.HasKey(key))
            return null;
        if (PlayerSaves.GetValue(key) is not int id)
        {
            Log.Warning($"The remap {key} holds no element id and is left out");
            return null;
        }
        if (ElementExists(kind, id))
            return id;
        Log.Warning($"The remap {key} names the element {id}, which no {kind} has; the factory key stays");
        return null;
    }

    private static bool ElementExists(ControllerKind kind, int id) => kind switch
    {
        ControllerKind.Keyboard => KeyboardElements.Find(id) != null,
        ControllerKind.Gamepad => PadElements.Find(id) != null,
        _ => false,
    };

    private void OnPadConnectedLoadRemaps(ControllerEvent change)
    {
        if (change.Kind == ControllerKind.Gamepad)
            inputPlayer.Batch(() => LoadPadRemaps(change.Id));
    }
}
