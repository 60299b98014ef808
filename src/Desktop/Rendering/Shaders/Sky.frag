uniform vec3 forward, right, up, toSun;
uniform vec4 sun, zenith, horizon;
in vec2 uv;
out vec4 result;

void main()
{
    vec3 ray = normalize(forward + right * (uv.x * 2.0 - 1.0) + up * (uv.y * 2.0 - 1.0));
    float low = 1.0 - max(ray.y, 0.0);
    vec3 sky = mix(zenith.rgb, horizon.rgb, low * low * low * low);
    float offSun = 1.0 - dot(ray, toSun);
    float halo = 0.7 / (1.0 + offSun * 70.0) + smoothstep(0.0016, 0.0011, offSun);
    result = vec4(mix(sky, sun.rgb * 1.06, min(halo, 1.0)), 1.0);
}
