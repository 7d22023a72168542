/*
 * Runs the two effects that Sequence starts over the remains: a blink on the sprite and a chain of
 * blasts scattered round it. Sequence has to switch bossSprite on beforehand, because the blast
 * loop ends as soon as that sprite is inactive.
 */
using System.Collections;
using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Gameplay.Enemies.Bosses;

/// <summary>The remains' explosions and blink.</summary>
public sealed partial class BossDying
{
    public void Blink()
    {
        if (!_canBlink || _renderer == null)
            return;
        _renderer.FlashAmount = 0;
        StartRoutine(BlinkRoutine());
    }

    private IEnumerator BlinkRoutine()
    {
        if (_renderer == null)
            yield break;
        yield return HitFlash.Blink(_renderer, _color, _amount, _duration, _interval, realTime: true);
    }

    private IEnumerator Explosions()
    {
        AudioManager.Instance?.PlayBossExplosion(true);
        var played = 0;
        // The count is an upper limit: hiding the remains or an empty blast array ends the loop
        // sooner.
        while (played < numberOfExplosions && bossSprite is { ActiveSelf: true } && bossExplosions.Length > 0)
        {
            var blast = bossExplosions[currentExposion];
            var centre = bossCenter?.Position ?? Transform.Position;
            var offset = new Vector2(Chance.Looks.Range(-explosionRange.X, explosionRange.X), Chance.Looks.Range(-explosionRange.Y, explosionRange.Y));
            // Switching off first lets a blast still active from an earlier lap start again at its
            // new place.
            blast.SetActive(false);
            blast.Transform.Position = centre + offset;
            blast.SetActive(true);
            currentExposion = (currentExposion + 1) % bossExplosions.Length;
            played++;
            yield return Wait.RealSeconds(ExplosionInterval);
        }
        AudioManager.Instance?.PlayBossExplosion(false);
    }
}
