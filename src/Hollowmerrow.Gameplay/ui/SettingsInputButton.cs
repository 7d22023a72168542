using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Input;
using Hollowmerrow.Engine.UI;
using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Gameplay.UI;

/// <summary>One row of a remap screen: the actions it binds (for "AxisX", one direction of it), the key they are on, and
/// the capture that listens for a new key. Keys are stored as the player changes them and read back at the next start.</summary>
public sealed partial class SettingsInputButton : Component
{
    public const string DefaultSuffix = "_Default";

    /// <summary>The key of a row that has none: the pad screen opened with no pad plugged in has no bindings to read.</summary>
    public const int NoKey = -1;

    public SettingsInputCanvas? settingsInputCanvas;
    public List<string> actionIDs = [];

    /// <summary>The direction of "AxisX" this row binds; also compared when two rows swap keys.</summary>
    public AxisPole axis = AxisPole.Positive;
    public ControllerKind controllerType = ControllerKind.Keyboard;
    public int keyID = NoKey;
    public int defaultKeyID = NoKey;

    public List<ElementBinding> actionsElements = [];
    public List<ControllerMap> actionsControllerMapIDs = [];
    public List<KeyCapture> inputMappers = [];

    public UIText? keyName;
    public UIImage? keyImage;
    public SceneObject? keyContent;
    public SceneObject? pressKeyObj;
    public bool keyContentIsActive;
    public bool keyImageIsActive;
    public bool started;

    private InputKeyResource.ControllerType Family => settingsInputCanvas?.controllerModel ?? InputKeyResource.ControllerType.Keyboard;

    /// <summary>The store key of one of the row's actions.</summary>
    public string BindingKey(string action) =>
        InputManager.RemapKey(Family, action, action == InputManager.HorizontalAxis ? axis : null);

    private string DefaultKey => actionIDs.Count > 0 ? BindingKey(actionIDs[0]) + DefaultSuffix : DefaultSuffix;

    protected override void OnStart()
    {
        controllerType = Family == InputKeyResource.ControllerType.Keyboard ? ControllerKind.Keyboard : ControllerKind.Gamepad;
        GatherBindings();
        if (PlayerSaves.HasKey(DefaultKey) && PlayerSaves.GetValue(DefaultKey) is int stored && Exists(stored))
        {
            defaultKeyID = stored;
        }
        else if (actionsElements.Count > 0)
        {
            defaultKeyID = actionsElements[0].ElementId;
            PlayerSaves.SetInt(DefaultKey, defaultKeyID);
        }
        keyID = defaultKeyID;
        foreach (var action in actionIDs)
        {
            var key = BindingKey(action);
            if (PlayerSaves.HasKey(key) && PlayerSaves.GetValue(key) is int id && Exists(id))
                keyID = id;
        }
        ApplyKey();
        started = true;
    }

    protected override void OnEnable()
    {
        if (started)
            ApplyKey();
    }

    protected override void OnDisable()
    {
        if (settingsInputCanvas is { isMapping: true })
            StopCaptures();
    }

    /// <summary>The row's bindings in the play maps of its controller kind, the ignored elements and the other direction left out.</summary>
    private void GatherBindings()
    {
        actionsElements.Clear();
        actionsControllerMapIDs.Clear();
        if (MenuScreen.Player is not { } player)
            return;
        var ignored = settingsInputCanvas?.keysToIgnore ?? [];
        foreach (var map in player.MapsOf(controllerType, category: 0))
        {
            foreach (var action in actionIDs)
            {
                foreach (var binding in map.BindingsOf(action))
                {
                    if (binding.IsFixed || ignored.Contains(binding.ElementName))
                        continue;
                    if (action.Contains("Axis", StringComparison.Ordinal) && (binding.Pole != axis || binding.ElementType != ElementType.Button))
                        continue;
                    actionsElements.Add(binding);
                    actionsControllerMapIDs.Add(map);
                }
            }
        }
    }

    /// <summary>Whether the row's controller has an element of this id (a stored id may name a key no device has).</summary>
    private bool Exists(int id) => ElementName(id) != null;

    /// <summary>Gives every gathered binding the row's key and shows it, as a glyph when the game has one.</summary>
    private void ApplyKey()
    {
        string? name = null;
        foreach (var binding in actionsElements)
        {
            if (binding.Action == InputManager.HorizontalAxis)
                binding.Pole = axis;
            if (Exists(keyID))
                binding.SetElement(keyID);
            name = binding.ElementName;
        }
        name ??= ElementName(keyID);
        var glyph = name != null ? InputManager.Instance?.GetKeySprite(name, Family) : null;
        if (glyph != null)
        {
            keyContent?.SetActive(false);
            keyImage?.Object.SetActive(true);
            if (keyImage != null)
                keyImage.Sprite = glyph;
        }
        else
        {
            keyContent?.SetActive(true);
            keyImage?.Object.SetActive(false);
            if (keyName != null)
                keyName.Text = name == null ? "-" : InputManager.Instance?.GetKeyPrettyName(name) ?? name;
        }
        LayoutSystem.ForceRebuild();
    }

    private string? ElementName(int id) => controllerType == ControllerKind.Keyboard
        ? KeyboardElements.Find(id)?.Name
        : PadElements.Find(id)?.Name;

    /// <summary>Gives the row a new key: applied at once, stored when <paramref name="save"/>, and the prompts told.</summary>
    public void ChangeKey(int key, bool save)
    {
        if (key == keyID)
            return;
        keyID = key;
        ApplyKey();
        if (save)
        {
            foreach (var action in actionIDs)
                PlayerSaves.SetInt(BindingKey(action), keyID);
        }
        InputManager.OnChangeControllerKeys.Raise();
    }

    /// <summary>Back to the factory key; the stored remaps of the row go, its factory record stays.</summary>
    public void SetDefaultKey()
    {
        ChangeKey(defaultKeyID, save: false);
        foreach (var action in actionIDs)
            PlayerSaves.DeleteKey(BindingKey(action));
    }
}
