/*
 * Moves Game.Blood into Game.Experience over time and reads the screen's input each frame.
 * SetScreen calls StartCount while blood remains; CountBlood hides the buttons, moves the units
 * over, and calls SetScreen again once none is left, which brings the buttons back. Clearing
 * hasOneOption keeps SelectPress and the cursor keys idle meanwhile.
 */
using System.Collections;
using System.Globalization;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Text;
using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Gameplay.UI;

/// <summary>The blood carried home counted into experience with a filling bar, and the screen's input.</summary>
public sealed partial class StatsNPC
{
    public const string MaxText = "Max";

    public void Update()
    {
        if (SitsOutPause())
            return;
        if (confirmPopup != null && confirmPopup.Object.ActiveInHierarchy)
            return;
        if (Released(ConfirmAction))
            ConfirmPress();
        if (BackRequested())
            CheckAndClose();
        // CheckAndClose may just have closed the screen, so this is checked before further presses
        // act on it.
        if (IsDestroyed || Object.IsDestroyed)
            return;
        if (Released(CraftAction))
            SelectPress();
        if (Pressed(UpAction))
            PressUp();
        if (Pressed(DownAction))
            PressDown();
    }

    private void StartCount()
    {
        // Comes before the running check because SetScreen may have just set it to true during a
        // count.
        hasOneOption = false;
        if (counting is { IsRunning: true })
            return;
        counting = StartRoutine(CountBlood());
    }

    private IEnumerator CountBlood()
    {
        btnConfirm?.Object.SetActive(false);
        foreach (var marker in buttons.Values)
            marker?.SetActive(false);
        buttonClose?.SetActive(false);
        frameInfo?.Object.SetActive(false);
        countingXP = true;
        AudioManager.Instance?.XpInterpolation(true);
        while (Game.Blood > 0)
        {
            WriteValues();
            WriteExperience();
            var duration = xpBarFxTime / Game.CurrentLevel;
            var frame = Time.FrameDelta;
            // One or more whole units fit in this frame: at level 4 with 0.02, a unit lasts 0.005
            // s, so a 0.016 s frame moves 3. The cap at Game.Blood keeps it from going below zero.
            if (frame / duration >= 1)
            {
                var units = Math.Min((int)(frame / duration), Game.Blood);
                Game.Experience += units;
                Game.Blood -= units;
                yield return Wait.EndOfFrame;
                continue;
            }
            var from = Fill();
            Game.Experience += 1;
            Game.Blood -= 1;
            var to = Fill();
            // With no rise to animate, the bar jumps and the next unit follows without a wait;
            // blood has already dropped, so the loop still ends.
            if (to <= from)
            {
                SetBar(to);
                continue;
            }
            for (var t = 0f; t < 1;)
            {
                t = Math.Min(1, t + Time.FrameDelta / duration);
                SetBar(from + (to - from) * t);
                yield return Wait.EndOfFrame;
            }
        }
        AudioManager.Instance?.XpInterpolation(false);
        countingXP = false;
        SetScreen(true);
    }

    /// <summary>
    /// A requirement of zero or less counts as full, which avoids dividing by zero; otherwise 30 of
    /// 120 gives 0.25.
    /// </summary>
    private float Fill() => Game.ExperienceToUp <= 0 ? 1 : (float)Game.Experience / Game.ExperienceToUp;

    private void SetBar(float fill)
    {
        if (xpBar != null)
            xpBar.FillAmount = Math.Clamp(fill, 0, 1);
    }

    private void WriteExperience()
    {
        if (level != null)
            level.Text = string.Format(CultureInfo.InvariantCulture, Terms.Get("pauseLevel"), Game.CurrentLevel);
        if (Game.IsMaxLevel)
        {
            if (experience != null)
                experience.Text = MaxText;
            SetBar(1);
            return;
        }
        if (experience != null)
            experience.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", Game.Experience, Game.ExperienceToUp);
        SetBar(Fill());
    }
}
