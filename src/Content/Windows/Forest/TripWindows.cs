/*
 * Builds the window that leads from the house to the forest and the one that leads back. Both use
 * Frame for the title, picture and text, and AddChoices for the stay and go buttons. Each AddTo
 * makes its menu between those two calls, because the buttons need the menu's methods and the menu
 * needs the buttons. Each also marks its scene's level ring with a picture of the other place.
 */
namespace Wishnook.Content.Windows;

/// <summary>The windows that lead from the house to the forest and back.</summary>
public static class TripWindows
{
    public static void AddTo(HouseScene house)
    {
        var frame = Frame(house, "GoToForest", "Forest/go_title", Palette.Leaf, Icons.Tree, "Forest/go_text");
        var balance = frame.Body.AddRow(22);
        balance.AddTerm("Forest/your_balls");
        balance.AddWallet(CurrencyType.Balls);
        var menu = frame.Root.Add(new GoToForestMenu { viewID = "GoToForest" });
        // Comes after the balance row so that the choices are added below it. The stay button
        // needs no field here, as its click is already joined to the menu.
        menu.btnGo = AddChoices(frame, menu.StayHere, "Forest/go", menu.Go).Go;
        SignRing(house, Icons.Tree, Palette.Leaf);
    }

    /// <returns>The HUD's home button.</returns>
    public static Button AddTo(ForestScene forest, ForestSceneManager visit)
    {
        var frame = Frame(forest, "GoHome", "Forest/home_title", Palette.Coral, Icons.House, "Forest/home_text");
        var menu = frame.Root.Add(new GoHomeMenu());
        var (stay, go) = AddChoices(frame, menu.StayHere, "Forest/home", menu.GoHome);
        (menu.btnStay, menu.btnGo) = (stay.Entity, go.Entity);
        SignRing(forest, Icons.House, Palette.Coral);
        // The level ring and the side button returned below call the same static method, so both
        // ways home behave alike. A change to one should be made to the other.
        forest.Hud.Ring.Button.Clicked += ForestSceneManager.GoHome;
        visit.OnPetCatched += forest.Hud.Ring.Marker.OnPetCaught;
        return forest.Hud.AddSideButton("Home", "Forest/home", Icons.House, Palette.Coral).OnClick(ForestSceneManager.GoHome);
    }

    static WindowFrame Frame(PlayScene scene, string name, string title, Color color, Sprite picture, string text)
    {
        var frame = new WindowFrame(scene.WindowLayer.Rect, name, title, color);
        // The corner button is hidden because the stay button from AddChoices takes over the
        // closing.
        frame.Close.Hidden();
        frame.Body.AddPrize(picture, 140);
        frame.Body.AddTerm(text, 24, frame.InnerWidth);
        return frame;
    }

    // Esc means staying, so it does nothing while that is not on offer.
    static (Button Stay, Button Go) AddChoices(WindowFrame frame, Action onStay, string goTerm, Action onGo)
    {
        var row = frame.Body.AddRow();
        var stay = row.AddButton("Forest/stay", Tones.Plain).OnClick(onStay);
        stay.Entity.Add<CloseButton>();
        return (stay, row.AddButton(goTerm, Tones.Go).OnClick(onGo));
    }

    /// <summary>Shows where the level ring leads.</summary>
    static void SignRing(PlayScene scene, Sprite icon, Color color) =>
        scene.Hud.Ring.Button.AddImage(Faces.RoundButton(color), 42, 42).CenteredAt(Anchor.BottomRight, -10, 20)
            .AddIcon(icon, 28).At(Anchor.Center, 0, 2);
}
