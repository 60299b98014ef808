namespace Wishnook.Content.Devices;

/// <summary>The battery that floats over an automated device.</summary>
public static class ChargeGauge
{
    /// <summary>After the device has its automated look, under which the gauge goes.</summary>
    public static void Fit(AutomatedDevice device, Vector3 position)
    {
        var canvas = Canvas.InScene("Charges", device.devicePurchased, new(96, 48), 0.003f);
        canvas.Entity.LocalPosition = position;
        canvas.Entity.Add(new ToCameraViewer { height = position.Y, isInverse = true });

        device.imgLevelBorder = canvas.AddPlate(96, 44, Color.White, radius: 14);
        device.imgLevelFill = device.imgLevelBorder.AddPlate(84, 32, Palette.Ink, radius: 9).AddImage(null, 72, 20);
        device.imgLevelFill.Fill = ImageFill.FromLeft;
        device.indLevel = device.imgLevelBorder.Entity;
        device.indEmpty = canvas.AddDisc(52, Tones.Alert).Playing(Motions.Pulse).AddText("!", 38, color: Color.White).Entity.Parent!;
        // The warning red of the lamp beside it, rather than the rules' pure red.
        device.colorEmpty = Tones.Alert;
        device.levelsValues = [.. Enumerable.Range(0, device.ChargesMax + 1).Select(charges => (float)charges / device.ChargesMax)];
    }
}
