layout(location = 0) in vec2 position;
layout(location = 1) in vec2 texturePoint;
layout(location = 2) in vec4 tint;
uniform mat4 toClip;
uniform vec4 opening;
uniform vec2 softness;
out vec2 uv;
out vec4 color;

// How far inside the mask's left, bottom, right and top edge, where 1 is past the soft part.
out vec4 inside;

void main()
{
    uv = texturePoint;
    color = tint;
    inside = vec4(position - opening.xy, opening.zw - position) / softness.xyxy;
    gl_Position = toClip * vec4(position, 0.0, 1.0);
}
