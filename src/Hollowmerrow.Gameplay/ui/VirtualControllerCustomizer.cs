using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.UI;
using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Gameplay.UI;

/// <summary>The touch-layout editor: a draggable copy of each on-screen button and a size slider; confirm stores the layout
/// and moves the live buttons, cancel puts the copies back, reset brings the factory layout back.</summary>
public sealed class VirtualControllerCustomizer : Component, ITouchLayoutEditor
{
    public const string LayoutKey = "CustomController";

    public SceneObject? panel;

    /// <summary>The live buttons and their copies, both in <see cref="VButtonType"/> order.</summary>
    public List<UIRect> realButtons = [];
    public List<UIRect> fakeButtons = [];
    public UISlider? sizeSlider;

    /// <summary>The layout being edited: the stored one, else built at the first opening.</summary>
    public VButtonGroupData? data;

    /// <summary>The factory layout as JSON text, taken from the live buttons at creation.</summary>
    public string defaultController = "";

    public bool IsOpenned => panel?.ActiveSelf ?? false;

    protected override void OnCreate()
    {
        var factory = new VButtonGroupData();
        for (var i = 0; i < realButtons.Count; i++)
            factory.buttons.Add(new VButtonData { buttonType = (VButtonType)i, position = realButtons[i].AnchoredPosition });
        defaultController = factory.ToJson();
        if (!PlayerSaves.HasKey(LayoutKey))
            return;
        data = VButtonGroupData.FromJson(PlayerSaves.GetString(LayoutKey));
        if (data == null)
        {
            Log.Warning("The stored touch layout cannot be read; the buttons keep their places.");
            return;
        }
        foreach (var (entry, live) in Entries(realButtons))
            Place(live, entry.position, data.size);
    }

    public void OpenCustomizer()
    {
        if (data != null)
        {
            foreach (var (entry, copy) in Entries(fakeButtons))
                Restart(copy, entry.position, data.size);
        }
        else
        {
            data = new VButtonGroupData();
            for (var i = 0; i < realButtons.Count && i < fakeButtons.Count; i++)
            {
                Restart(fakeButtons[i], realButtons[i].AnchoredPosition, data.size);
                data.buttons.Add(new VButtonData { buttonType = (VButtonType)i, position = realButtons[i].AnchoredPosition });
            }
        }
        sizeSlider?.SetValueWithoutNotify(data.size);
        panel?.SetActive(true);
    }

    /// <summary>The slider's target: every copy takes the new size at once.</summary>
    public void SetSize(float size)
    {
        if (data == null)
            return;
        data.size = size;
        foreach (var (_, copy) in Entries(fakeButtons))
            copy.Transform.LocalScale = new Vector2(size);
    }

    public void ConfirmChanges()
    {
        MenuSounds.Confirm();
        if (data == null)
            return;
        foreach (var (entry, copy) in Entries(fakeButtons))
            entry.position = copy.AnchoredPosition;
        PlayerSaves.SetString(LayoutKey, data.ToJson());
        PlayerSaves.Save();
        foreach (var (entry, live) in Entries(realButtons))
            Place(live, entry.position, data.size);
        CloseCustomzer();
    }

    /// <summary>The copies back where the layout has them; the size stays as the slider set it.</summary>
    public void CancelChanges()
    {
        MenuSounds.Confirm();
        if (data == null)
            return;
        foreach (var (entry, copy) in Entries(fakeButtons))
            Restart(copy, entry.position, data.size);
    }

    public void ResetToDefault()
    {
        MenuSounds.Confirm();
        data = VButtonGroupData.FromJson(defaultController) ?? new VButtonGroupData();
        sizeSlider?.SetValueWithoutNotify(1);
        foreach (var (entry, copy) in Entries(fakeButtons))
            Restart(copy, entry.position, data.size);
        foreach (var (entry, live) in Entries(realButtons))
            Place(live, entry.position, data.size);
        PlayerSaves.DeleteKey(LayoutKey);
        PlayerSaves.Save();
    }

    public void CloseCustomzer()
    {
        MenuSounds.Confirm();
        panel?.SetActive(false);
    }

    /// <summary>The layout's entries that name one of <paramref name="rects"/>, each with its rectangle.</summary>
    private IEnumerable<(VButtonData Entry, UIRect Rect)> Entries(List<UIRect> rects)
    {
        if (data == null)
            yield break;
        foreach (var entry in data.buttons)
        {
            var index = (int)entry.buttonType;
            if (index >= 0 && index < rects.Count)
                yield return (entry, rects[index]);
        }
    }

    private static void Place(UIRect rect, Vector2 position, float size)
    {
        rect.AnchoredPosition = position;
        rect.Transform.LocalScale = new Vector2(size);
    }

    /// <summary>Moves a copy while it is switched off, so that its glide starts again from the new place.</summary>
    private static void Restart(UIRect copy, Vector2 position, float size)
    {
        copy.Object.SetActive(false);
        Place(copy, position, size);
        copy.Object.SetActive(true);
    }
}
