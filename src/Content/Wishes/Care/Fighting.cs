namespace Wishnook.Content.Wishes;

public static class Fighting
{
    public static void AddTo(HouseScene house) => SprayBottle.Add(house.Rooms[LivingRoomPlan.Room]);
}
