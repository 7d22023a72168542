using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Text;
using Hollowmerrow.Engine.UI;
using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Gameplay.UI;

/// <summary>A totem's offer of two attribute buffs, chosen with left and right. It cannot be dismissed, and it takes one choice in its life.</summary>
public sealed class BuffTotemScreen : MenuScreen
{
    /// <summary>Real seconds after showing in which a choice is ignored.</summary>
    public const float ChoiceGuardTime = 0.5f;

    /// <summary>Real seconds the screen stays up after a choice, so the player sees it taken.</summary>
    public const float CloseDelay = 0.1f;

    public IBuffTotem? totem;
    public Buff? buff1;
    public Buff? buff2;

    /// <summary>The attribute pictures on the two buttons, in the buttons' order.</summary>
    public List<UIImage> buffImages = [];

    /// <summary>The real time from which a choice is accepted.</summary>
    public float timeConfirm;

    /// <summary>Set by the first accepted choice and never cleared.</summary>
    public bool itemConsumed;

    /// <summary>Shows the two offers, stops the world and takes the menus.</summary>
    public void OpenScreen(Buff first, Buff second)
    {
        buff1 = first;
        buff2 = second;
        ShowOffer(0, first);
        ShowOffer(1, second);
        OpenScreen();
    }

    public override void OpenScreen()
    {
        Log.Dev($"OpenScreen {Object.Name}");
        TakeOverGame(isPause: false);
        Show();
    }

    public override void CloseScreen()
    {
        if (IsDestroyed)
            return;
        Log.Dev($"CloseScreen {Object.Name}");
        GiveBackGame(isPause: false);
        Hide();
    }

    /// <summary>The choice cannot be turned down.</summary>
    public override void BackPress() => Log.Dev($"BackPress {Object.Name}");

    public void SelecteBuff1() => Choose(buff1);

    public void SelecteBuff2() => Choose(buff2);

    /// <summary>Whether a choice counts now.</summary>
    public bool AcceptsChoice => !itemConsumed && Time.RealNow >= timeConfirm;

    /// <summary>On a phone without a pad the player taps the offers, so no cursor frame is shown.</summary>
    public static bool TapsOnly => InputManager.IsMobile && InputManager.JoystickCount <= 0;

    protected override UIRect? FrameTarget() => selectedButton?.Rect;

    public override void SetFramePosition()
    {
        base.SetFramePosition();
        if (frameObj != null && selectedText != null)
            frameObj.Transform.LocalScale = selectedText.Transform.LocalScale;
    }

    protected override void OnScreenEnabled()
    {
        frameObj?.Object.SetActive(!TapsOnly);
        timeConfirm = (float)Time.RealNow + ChoiceGuardTime;
        base.OnScreenEnabled();
    }

    protected override IEnumerable<MenuBinding> Bindings()
    {
        yield return MenuBinding.Pressed(LeftAction, PressUp);
        yield return MenuBinding.Pressed(RightAction, PressDown);
        yield return MenuBinding.Released(ConfirmAction, ConfirmPress);
        yield return MenuBinding.Released(BackAction, BackPress);
    }

    private void Choose(Buff? buff)
    {
        if (!AcceptsChoice || buff == null)
            return;
        itemConsumed = true;
        totem?.SelectBuff(buff);
        MenuSounds.Confirm();
        Invoker.InvokeDelayed(CloseScreen, CloseDelay);
    }

    private void ShowOffer(int slot, Buff buff)
    {
        if (slot < buffImages.Count && totem != null)
            buffImages[slot].Sprite = totem.sprites.GetValueOrDefault(buff.attributeType);
        if (slot < buttonsTexts.Count)
            buttonsTexts[slot].Text = OfferText(buff);
    }

    /// <summary>"Strength +10": the attribute's name in the player's language and the amount.</summary>
    public static string OfferText(Buff buff) =>
        Terms.Get(GameManager.AttributeTranslationKey(buff.attributeType)) + " +" + buff.value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
