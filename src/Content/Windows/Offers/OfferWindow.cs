using System.Globalization;

namespace Wishnook.Content.Windows;

/// <summary>The windows that sell one thing: its picture, a line about it, and the pay buttons.</summary>
public static class OfferWindow
{
    const float Width = 560, PictureSize = 190;

    /// <summary>A device's offer, with the terms "Offers/<paramref name="id"/>/title" and ".../text".</summary>
    public static T AddTo<T>(HouseScene house, T menu, string id, Sprite picture, Color color) where T : UnlockMenu
    {
        var frame = new WindowFrame(house.WindowLayer.Rect, typeof(T).Name, $"Offers/{id}/title", color, Width);
        Fill(frame, menu, picture, $"Offers/{id}/text");
        return frame.Holding(menu);
    }

    /// <summary>Locks a device behind its offer. The marker floats <paramref name="markerHeight"/> above the device's origin.</summary>
    public static DeviceLock Lock(Entity device, string key, UnlockMenu offer, float markerHeight = 0.5f) =>
        device.Add(new DeviceLock { key = key, offer = offer, marker = device.Add(new DeviceMarker { shift = new(0, markerHeight, 0) }) });

    /// <param name="flyTo">The HUD button that the won item flies to.</param>
    public static GetDecorationMenu AddDecoration(HouseScene house, Entity flyTo)
    {
        var frame = new WindowFrame(house.WindowLayer.Rect, nameof(GetDecorationMenu), title: null, Palette.Lilac, Width);
        var menu = new GetDecorationMenu
        {
            _headerText = frame.Title,
            _closeButton = frame.Close,
            _flyTo = flyTo,
            headerKey = { [WardrobeItemType.Hat] = "Offers/decoration/hat", [WardrobeItemType.Collar] = "Offers/decoration/collar" },
        };
        menu._itemIcon = Fill(frame, menu, picture: null, "Offers/decoration/text");
        return frame.Root.Add(menu);
    }

    static Image Fill(WindowFrame frame, OfferMenu menu, Sprite? picture, string text)
    {
        var icon = frame.Body.AddPrize(picture, PictureSize);
        frame.Body.AddTerm(text, 24, frame.InnerWidth);
        (menu.btnGetAd, menu.btnGetTicket, var price) = frame.Body.AddPayButtons(width: 280);
        price.Text = menu.adTicketsPrice.ToString(CultureInfo.InvariantCulture);
        return icon;
    }
}
