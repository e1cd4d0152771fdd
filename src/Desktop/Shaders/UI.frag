uniform sampler2D uPicture;
uniform vec3 uClipCentre; // z is the corners' radius
uniform vec2 uClipSize;

in vec2 vUv;
flat in vec4 vTint;
flat in float vEffect; // how grey; below zero, the picture is a hole in the tint

out vec4 oColor;

void main()
{
    vec4 picture = texture(uPicture, vUv);
    vec4 color = picture * vTint;
    color.rgb = mix(color.rgb, vec3(dot(color.rgb, vec3(0.3, 0.59, 0.11))), vEffect);
    oColor = vEffect < 0.0 ? vTint * (1.0 - picture.a) : color;

#ifdef ROUNDED_CLIP
    vec2 corner = max(abs(gl_FragCoord.xy - uClipCentre.xy) - uClipSize * 0.5 + uClipCentre.z, 0.0);
    oColor *= clamp(uClipCentre.z - length(corner) + 0.5, 0.0, 1.0);
#endif
}
