namespace Wishnook.Content.Windows;

/// <summary>The daily catching ball, which the subscriber pet brings.</summary>
public static class SubscriberWindow
{
    public static void AddTo(PlayScene scene)
    {
        var frame = new WindowFrame(scene.WindowLayer.Rect, nameof(SubscribeDailyBonusMenu), "Bonus/title", Palette.Lilac, 620);
        // It opens as soon as the scene is on show, and its pet's portrait would otherwise be modelled on that frame.
        frame.Root.Add<ReadiedWithScene>();
        var stage = frame.Body.AddArea("Stage", frame.InnerWidth, 230);
        var ball = stage.AddArea("Ball").CenteredAt(Anchor.Center, 90).AddPrize(Icons.Ball, 140);
        stage.AddIcon(scene.Tables.Pets.collection[StringConstants.SUBSCRIBE_PET_ID].Icon, 220).CenteredAt(Anchor.Center, -110)
            .Playing(Motions.Bob);
        var count = stage.AddRow(2).At(Anchor.BottomLeft, frame.InnerWidth / 2 + 120, 16);
        count.AddText("×", 40).Outlined();
        frame.Body.AddTerm("Bonus/text", 24, frame.InnerWidth);
        frame.Holding(new SubscribeDailyBonusMenu
        {
            _imgHeartsIcon = ball,
            _heartsText = count.AddText("", 56).Outlined(),
            _heartsCountData = new() { val = 1 },
            _getBonusButton = frame.Body.AddButton("Daily/claim", Tones.Go, width: 280),
        });

        scene.AddManager(new SubscriberExtras
        {
            pet = scene is HouseScene ? scene.AddManager(new SubscribePetActivator()) : null,
            bonus = scene.AddManager(new SubscribeDailyReward()),
        });
    }
}
