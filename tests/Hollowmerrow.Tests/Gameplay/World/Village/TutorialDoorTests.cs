/*
 * Plays the tutorial rooms as loaded scenes: the end door, the plank floors and the camera key.
 * EnterRoom comes first in each test, since the hero can be moved or steered only once the room's
 * entry is complete. Door tests set the hero's position directly, while the plank and camera tests
 * use key presses. Waits are in real seconds, because game time stands still during an entry.
 */
using Hollowmerrow.Content.Definitions;
using Hollowmerrow.Content.Scenes;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Input;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.Player;
using Hollowmerrow.Gameplay.World;
using Hollowmerrow.Tests.Gameplay.UI;

namespace Hollowmerrow.Tests.Gameplay.World.Village;

public class TutorialDoorTests : MenuTestBase
{
    /// <summary>Real seconds a room's entry may take at most.</summary>
    private const float EntryLimit = 5;

    [Fact]
    public void TheLastRoomsDoorLeadsOnceIntoTheVillage()
    {
        // Rooms count from 1, so the length of the list is the last room's number.
        EnterRoom(TutorialRooms.All.Length);
        var door = Runtime.FindFirst<TutorialEndDoor>()!;
        var raised = 0;
        door.OnEndEnter.Add(door, () => raised++);
        var hero = BaseCharacter.Instance!;
        hero.Transform.Position = door.Transform.Position + new System.Numerics.Vector2(0, 0.05f);
        RunUntil(Time.RealNow, 0.2f);
        // Three cells aside takes the hero off the door, and stepping back touches it a second
        // time. The event must still have been raised only once.
        hero.Transform.Position = door.Transform.Position + new System.Numerics.Vector2(-3, 0.05f);
        RunUntil(Time.RealNow, 0.1f);
        hero.Transform.Position = door.Transform.Position + new System.Numerics.Vector2(0, 0.05f);
        RunUntil(Time.RealNow, 1);
        Assert.Equal(1, raised);
        Assert.Equal(VillageScene.Name, SceneLoader.Current);
        Assert.True(GameManager.IsHubScene);
    }

    [Fact]
    public void BackToTheTitleWhileTheDoorsFlashRisesLeadsToTheTitleAndNotIntoAFrozenVillage()
    {
        EnterRoom(TutorialRooms.All.Length);
        var door = Runtime.FindFirst<TutorialEndDoor>()!;
        BaseCharacter.Instance!.Transform.Position = door.Transform.Position + new System.Numerics.Vector2(0, 0.05f);
        // Half the flash leaves the door entered but its scene change still to come, so two ways
        // out compete from here on.
        RunUntil(Time.RealNow, TutorialEndDoor.FlashSeconds / 2);
        Assert.True(door.entered);
        // The pause menu's way back to the title, picked while the door's flash still rises.
        GameManager.Instance!.OpenMenuInitial();
        // Long enough for either exit to finish: the title has to win, with no flash or pending
        // departure left behind.
        RunUntil(Time.RealNow, 3);
        Assert.Equal(GameManager.TitleScene, SceneLoader.Current);
        Assert.False(InputManager.Instance!.IsFlashing);
        Assert.False(GameManager.Instance!.IsLeavingScene);
    }

    [Fact]
    public void HoldingDownAndJumpingDropsTheHeroThroughEachPlankFloorToTheStair()
    {
        // FindIndex counts from 0 and EnterRoom from 1, hence the added one; the array is read
        // with room - 1 below.
        var room = Array.FindIndex(TutorialRooms.All, r => r.Ledges.Length > 0) + 1;
        EnterRoom(room);
        var hero = BaseCharacter.Instance!;
        var floors = TutorialRooms.All[room - 1].Ledges.Length;
        // Down stays held through all the drops, and each floor takes its own jump press.
        Down(Key.S);
        for (var drop = 0; drop < floors; drop++)
        {
            var from = hero.Transform.Position.Y;
            Tap(Key.Space);
            RunUntil(Time.RealNow, PlankFall);
            // A drop of more than 1.5 tells a fall to the next floor from a small dip or a hop in
            // place.
            Assert.True(hero.Transform.Position.Y < from - 1.5f, $"the hero stays on plank floor {drop + 1}");
        }
        Up(Key.S);
        Assert.Equal(TutorialRooms.All[room - 1].Exit.y, hero.Transform.Position.Y, 0.1f);
    }

    [Fact]
    public void TheCameraKeySwapsTheWholeRoomForACloserViewOfTheHeroAndBack()
    {
        EnterRoom(2);
        var view = Runtime.FindFirst<CameraFolow>()!.view;
        // Taken before the first press, as the size the view must return to after the second.
        var whole = view.OrthographicSize;
        Tap(Key.C);
        RunUntil(Time.RealNow, ZoomTime);
        Assert.Equal(CameraState.FollowCharacter, CameraFolow.cameraState);
        Assert.True(view.OrthographicSize < whole - 1, $"the view stays {view.OrthographicSize} high");
        Tap(Key.C);
        RunUntil(Time.RealNow, ZoomTime);
        Assert.Equal(whole, view.OrthographicSize, 0.05f);
    }

    /// <summary>Real seconds for the camera to settle on its new framing.</summary>
    private const float ZoomTime = 1.5f;

    /// <summary>Real seconds to fall from one plank floor to the next and land.</summary>
    private const float PlankFall = 1.2f;

    /// <summary>Loads tutorial room <paramref name="number"/> (from 1) and waits for its entry: the wipe lifts over stopped time.</summary>
    private static void EnterRoom(int number)
    {
        SceneLoader.LoadNow(GameManager.TutorialScenePrefix + number.ToString(System.Globalization.CultureInfo.InvariantCulture));
        var entered = Time.RealNow;
        // The pattern also covers a missing Instance, so the loop keeps running frames until a
        // scene manager exists and reports its entry done. The limit ends the loop if that never
        // happens, and the check below then fails instead of the test hanging.
        while (BaseSceneManager.Instance is not { transictionCompleted: true } && Time.RealNow - entered < EntryLimit)
            Frame();
        Assert.True(BaseSceneManager.Instance!.transictionCompleted);
    }
}
