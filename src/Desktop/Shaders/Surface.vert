#include View
#include Placement

layout(location = 2) in vec4 aColor;
layout(location = 3) in vec2 aUv;
layout(location = 4) in float aGlow;

uniform vec4 color;
uniform vec3 emission;
uniform vec4 wash;
uniform vec4 uvTransform;

// A further pass must land on exactly the depth of the first.
invariant gl_Position;

// Diffuse light is worked out here, which leaves a pixel little more to do than look up its shadow.
out vec4 vShaded;
out vec3 vSunlit;
out vec3 vShadow;
out vec3 vNormal;
out vec3 vToEye;
out vec2 vUv;

void main()
{
    vec3 position, normal;
    place(position, normal);
    gl_Position = viewProjection * vec4(position, 1);

    vec4 paint = color * aTint;
#if defined(VERTEX_TINT)
    paint.rgb = aColor.rgb * mix(vec3(1), paint.rgb, aColor.a);
#elif defined(VERTEX_OPACITY)
    paint *= aColor;
#endif
#ifdef WASHED
    paint.rgb = mix(paint.rgb, wash.rgb, wash.a);
#endif

#ifdef TWO_SIDED
    normal = faceforward(normal, position - eye, normal);
#endif

#ifdef UNLIT
    vShaded = vec4(paint.rgb + emission, paint.a);
#else
    // Faces turned to the camera get a little more fill, so that the shaded side of a thing still shows its form.
    vec3 fill = mix(bounce, shade, normal.y * 0.5 + 0.5) * (0.97 - 0.1 * dot(normal, rayAhead));

    // Level ground counts as nearly fully lit however low the sun hangs.
    float facing = dot(normal, sunDirection);
    float sun = min(max(facing, 0.0) / mix(sunDirection.y, 1.0, 0.25), 1.12);
    sun *= 1.3 - 0.3 * sun;

    vShaded = vec4(paint.rgb * mix(fill, vec3(1), aGlow) + emission, paint.a);
    vSunlit = paint.rgb * (sunlight - fill) * sun * (1.0 - aGlow);
    vShadow = (sunViewProjection * vec4(position + normal * shadowOffset, 1)).xyz * 0.5 + 0.5;
#endif

    vNormal = normal;
    vToEye = eye - position;
    vUv = aUv * uvTransform.xy + uvTransform.zw;
}
