using System.Collections;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Text;
using Hollowmerrow.Engine.UI;
using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Gameplay.World;

/// <summary>The intro's slideshow: one painted page after another, each held at least <see cref="intervalMin"/> seconds,
/// and after the last a flash into the first tutorial room.</summary>
public sealed class TutorialScene : Component, IUpdate
{
    /// <summary>Seconds of the flashes in and out.</summary>
    public const float FlashSeconds = 0.5f;

    public int index = -1;
    public string[] keys = [];
    public List<SceneObject> images = [];
    public UIText? text;
    public float intervalMin = 1.5f;
    public float nextPress;
    public bool dirty = true;
    public bool finalized;

    protected override void OnStart()
    {
        nextPress = (float)Time.Now + intervalMin;
        InputManager.Instance?.Flash(FlashSeconds, 1, 0);
        AudioManager.Instance?.PlayLevelMusic(-1, true, false);
    }

    /// <summary>The player's press: the next page, once the current one has stood long enough.</summary>
    public void Press()
    {
        if (nextPress < Time.Now)
            dirty = true;
    }

    public void Update()
    {
        if (finalized || !dirty)
            return;
        dirty = false;
        nextPress = (float)Time.Now + intervalMin;
        if (index >= images.Count - 1)
        {
            finalized = true;
            StartRoutine(Close());
            return;
        }
        index++;
        for (var i = 0; i < images.Count; i++)
            images[i].SetActive(i == index);
        AudioManager.Instance?.SetIntroParametar(index + 1);
        if (text != null)
            text.Text = index < keys.Length ? Terms.Get(keys[index]) : "";
    }

    private IEnumerator Close()
    {
        if (InputManager.Instance is { } input)
            yield return input.Flash(FlashSeconds, 0, 1);
        GameManager.Instance?.OpenTutorial();
    }
}
