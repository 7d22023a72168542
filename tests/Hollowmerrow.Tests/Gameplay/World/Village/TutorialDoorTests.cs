using Hollowmerrow.Content.Scenes;
using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.Player;
using Hollowmerrow.Gameplay.World;
using Hollowmerrow.Tests.Gameplay.UI;

namespace Hollowmerrow.Tests.Gameplay.World.Village;

public class TutorialDoorTests : MenuTestBase
{
    [Fact]
    public void TheLastRoomsDoorLeadsOnceIntoTheVillage()
    {
        SceneLoader.LoadNow(GameManager.TutorialScenePrefix + "5");
        Frame();
        var door = Runtime.FindFirst<TutorialEndDoor>()!;
        var raised = 0;
        door.OnEndEnter.Add(door, () => raised++);
        var hero = BaseCharacter.Instance!;
        hero.Transform.Position = door.Transform.Position + new System.Numerics.Vector2(0, 0.05f);
        RunUntil(Time.RealNow, 0.2f);
        hero.Transform.Position = door.Transform.Position + new System.Numerics.Vector2(-3, 0.05f);
        RunUntil(Time.RealNow, 0.1f);
        hero.Transform.Position = door.Transform.Position + new System.Numerics.Vector2(0, 0.05f);
        RunUntil(Time.RealNow, 1);
        Assert.Equal(1, raised);
        Assert.Equal(VillageScene.Name, SceneLoader.Current);
        Assert.True(GameManager.IsHubScene);
    }
}
