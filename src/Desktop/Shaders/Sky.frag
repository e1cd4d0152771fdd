#include View

in vec3 vRay;

out vec4 result;

float noise(vec3 cell)
{
    cell = fract((cell + vec3(117, 203, 311)) * vec3(0.1031, 0.1137, 0.1379));
    cell += dot(cell, cell.zyx + 31.32);
    return fract((cell.x + cell.y) * cell.z);
}

void main()
{
    vec3 ray = normalize(vRay);
    vec3 rgb = mix(mix(horizon, middle, smoothstep(-0.01, 0.17, ray.y)), zenith, smoothstep(0.1, 0.6, ray.y));

    // The glow only ever brightens, since yellow mixed into blue is grey. It ends above the haze, to show no seam against it.
    float away = distance(ray, glowDirection);
    float halo = 0.65 / (1.0 + away * away * 40.0) * smoothstep(0.0, 0.09, ray.y);
    float disc = clamp((sunRadius - away) * 300.0, 0.0, 1.0) * smoothstep(0.0, 0.05, ray.y);
    rgb = mix(mix(rgb, max(rgb, glow), halo), glow, disc);

#ifdef STARS
    vec2 chart = ray.xz / (1.0 + abs(ray.y)) * 45.0, cell = floor(chart);
    vec2 centre = cell + 0.15 + 0.7 * vec2(noise(vec3(cell, 1)), noise(vec3(cell, 2)));
    float star = max(1.0 - distance(chart, centre) * 14.0, 0.0) * smoothstep(0.6, 1.0, noise(vec3(cell, 3)));
    rgb += star * 3.0 * stars * smoothstep(0.12, 0.45, ray.y) * step(sunRadius, away);
#endif

    // Half a step of grain hides the bands in so slow a gradient.
    result = vec4(rgb + (fract(dot(gl_FragCoord.xy, vec2(0.7549, 0.5698))) - 0.5) / 255.0, 1);
}
