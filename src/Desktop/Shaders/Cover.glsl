// One triangle that covers the whole target, at the far end of its depth.
vec2 cover()
{
    vec2 corner = vec2(gl_VertexID >> 1, gl_VertexID & 1) * 4.0 - 1.0;
    gl_Position = vec4(corner, 1, 1);
    return corner;
}
