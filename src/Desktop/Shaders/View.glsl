// Mirrors ViewUniforms. All lighting is done on colours as they are shown, so a sunlit face looks as it was painted.
layout(std140) uniform View
{
    mat4 viewProjection;
    mat4 sunViewProjection;
    vec3 eye;          float time;
    vec3 sunDirection; float shadowTexel;
    vec3 sunlight;     float shadowOffset;
    vec3 shade;        float shadowDistance;
    vec3 bounce;       float hazeStart;
    vec3 rimLight;     float hazeRate;
    vec3 zenith;       float stars;
    vec3 middle;       float sunRadius;
    vec3 horizon;
    vec3 glowDirection;
    vec3 glow;
    vec3 rayAhead;
    vec3 rayRight;
    vec3 rayUp;
};
