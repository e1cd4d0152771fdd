#include View

uniform sampler2D picture;
uniform sampler2DShadow shadowMap;
uniform vec4 finish; // gloss, rim, share of the haze, and 0 for additive or 1 for covering

in vec4 vShaded;
in vec3 vSunlit;
in vec3 vShadow;
in vec3 vNormal;
in vec3 vToEye;
in vec2 vUv;

out vec4 result;

float sunshine(float depth)
{
#if defined(SOFT_SHADOWS)
    vec3 a = vec3(0.55, 0.55, 0) * shadowTexel, b = vec3(-0.55, 0.55, 0) * shadowTexel;
    float lit = 0.25 * (texture(shadowMap, vShadow + a) + texture(shadowMap, vShadow - a)
        + texture(shadowMap, vShadow + b) + texture(shadowMap, vShadow - b));
#elif defined(HARD_SHADOWS)
    float lit = texture(shadowMap, vShadow);
#else
    float lit = 1.0;
#endif
    return max(lit, min(depth / shadowDistance * 5.0 - 4.0, 1.0));
}

void main()
{
    float depth = 1.0 / gl_FragCoord.w;
    vec3 rgb = vShaded.rgb;
    float alpha = vShaded.a;
    float lit = 0.0;

#ifndef UNLIT
    lit = sunshine(depth);
    rgb += vSunlit * lit;
#endif

#ifdef TEXTURED
    vec4 texel = texture(picture, vUv);
#else
    const vec4 texel = vec4(1);
#endif
    rgb *= texel.rgb;

#if defined(POLISHED) || defined(SHIMMER)
    vec3 normal = normalize(vNormal), toEye = normalize(vToEye);
    float edge = 1.0 - clamp(dot(normal, toEye), 0.0, 1.0);
#endif

#ifdef POLISHED
    float highlight = max(dot(normal, normalize(toEye + sunDirection)), 0.0);
    highlight /= 60.0 - 59.0 * highlight;
    float rim = edge * edge * edge * (0.65 + 0.35 * normal.y);
    rgb += (sunlight * (finish.x * 0.6 * highlight * lit) + rimLight * (finish.y * rim)) * texel.a;
#endif

#ifdef SHIMMER
    // Bands are spaced by the angle they fill, so they look alike on a small hero and on a giant.
    float phase = dot(toEye, normalize(rayUp)) * 7.0 + edge * 0.6 + time * 1.1;
    vec3 rainbow = 0.6 + 0.4 * cos(6.2832 * (phase + vec3(0, 0.33, 0.67)));
    rgb = rgb * rainbow + edge * edge * 0.7 * texel.a;
#endif

    float haze = clamp((depth - hazeStart) * hazeRate, 0.0, 1.0);
    rgb = mix(rgb, horizon * (texel.a * finish.w), haze * (2.0 - haze) * finish.z);
    result = vec4(rgb, texel.a * finish.w) * alpha;
}
