using Wishnook.Content.Rooms;

namespace Wishnook.Playtest.Shots;

/// <summary>Pets living in the real house.</summary>
sealed class RoamingShots : ShotSet
{
    public override void Take(Studio studio)
    {
        using var game = PlaySession.InHouse(save => save.WithPets("chick", "wolf", "bat", "spider", "toadstool", "bee", "sprout"));
        WishesManager.Instance.disable = true;
        game.StepSeconds(1.5f);
        studio.Capture("setting-off");

        var wolf = PetsManager.Instance.GetPet("wolf")!;
        var ai = wolf.Require<PetAI>();
        SendWolfUp(LivingRoomPlan.TreeTop);
        game.StepSeconds(2);
        Strip("walk", 4, 6, wolf.Entity.ToWorld(new(1.6f, 0.7f, 0)), wolf.Entity.ToWorld(new(0, 0.3f, 0)));

        var (eye, tree) = (new Vector3(4.6f, 1.4f, 1), new Vector3(4.9f, 0.9f, 3.9f));
        game.StepUntil(() => ai.currentBehaviour is PetJumpBehaviour, 30);
        Strip("climb", 12, 14, eye, tree);
        game.StepUntil(() => ai.currentBehaviour is PetJumpBehaviour { jumpUp: false }, 30);
        Strip("descend", 4, 14, eye, tree);

        game.StepUntil(() => ai.currentBehaviour is PetIdleBehaviour, 30);
        SendWolfUp(LivingRoomPlan.SofaBack);
        game.StepSeconds(1);
        game.StepUntil(() => ai.currentBehaviour is PetIdleBehaviour, 30);
        game.StepSeconds(1.5f);
        Strip("sofa-back", 1, 0, new(0.9f, 1.35f, 1.6f), LivingRoomPlan.SofaBack.Place);

        PetsManager.Instance.AddPet("seed", null, PetBoxType.DefaultBox);
        game.StepSeconds(2.3f);
        var box = LivingRoomPlan.Box;
        Strip("box", 1, 0, box.ToWorld(0.8f, 1.4f, 2.2f), box.ToWorld(0, 0.5f, 0));
        PetsManager.Instance.BoxOpened();
        game.Step(26);
        Strip("unboxing", 2, 16, box.ToWorld(0.8f, 1.4f, 2.2f), box.ToWorld(0, 0.5f, 0));

        Events<GameEvents>.Invoke(GameEvents.OnWrongItem, wolf);
        game.Step(50);
        Strip("upset", 1, 0, wolf.Entity.Position + new Vector3(-1, 1, -1.6f), wolf.Entity.Position + Vector3.Up * 0.4f);

        ai.condition.teleporting = true;
        game.Step(28);
        Strip("teleport", 1, 0, wolf.Entity.Position + new Vector3(-1, 1, -1.2f), wolf.Entity.Position + Vector3.Up * 0.4f);

        void SendWolfUp(Climb climb)
        {
            var top = PointOfInterest.GetNearestPoint(climb.Place, 2, onlyFree: false, excludeWishPoints: false);
            (top!.occupant as Entity)?.Require<PetAI>().condition.Disable();
            ai.condition.idleTimer = 0;
            ai.condition.SetPointOfInterest(top, null);
        }

        void Strip(string name, int pictures, int framesApart, Vector3 from, Vector3 at)
        {
            for (var i = 1; i <= pictures; i++)
            {
                studio.Capture($"{name}-{i:00}", from, at, fieldOfView: 45);
                game.Step(framesApart);
            }
        }
    }
}
