namespace Wishnook.Desktop.Rendering;

/// <summary>Fills whatever the opaque meshes left uncovered.</summary>
sealed class SkyPass(Gpu gpu) : IDisposable
{
    readonly ShaderProgram shader = new("Fill.vert", "Sky.frag");
    bool warm;

    public void Draw(in View view, Atmosphere atmosphere)
    {
        shader.Use();
        shader.Set("forward", view.Rotation * Vector3.Forward);
        shader.Set("right", view.Rotation * Vector3.Right * view.Spread.X);
        shader.Set("up", view.Rotation * Vector3.Up * view.Spread.Y);
        shader.Set("toSun", atmosphere.ToSun);
        shader.Set("sun", atmosphere.Sun);
        shader.Set("zenith", atmosphere.Zenith);
        shader.Set("horizon", atmosphere.Horizon);
        gpu.FillTarget();
    }

    /// <summary>Fills nothing of the screen in the sky's state, so that a software driver has compiled it.</summary>
    /// <returns>Whether it drew, which it does once.</returns>
    public bool WarmUp()
    {
        if (warm)
            return false;
        Rlgl.EnableDepthTest();
        Gpu.SetTranslucent(false);
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(0, 0, 0, 0);
        shader.Use();
        gpu.FillTarget();
        Rlgl.DisableScissorTest();
        return warm = true;
    }

    public void Dispose() => shader.Dispose();
}
