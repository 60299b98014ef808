uniform sampler2D source;
uniform vec2 texel;
in vec2 uv;
out vec4 result;

// Each sample lies between two texels and so reads both. The shadow map keeps two channels, which read as r and a.
void main()
{
    vec4 blurred = 0.34 * (texture(source, uv - texel * 0.65) + texture(source, uv + texel * 0.65))
        + 0.16 * (texture(source, uv - texel * 2.4) + texture(source, uv + texel * 2.4));
    result = vec4(blurred.ra, 0.0, 1.0);
}
