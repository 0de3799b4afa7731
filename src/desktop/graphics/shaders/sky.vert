out vec3 direction;

// One triangle that covers the picture, at the far plane.
void main() {
    gl_Position = vec4(vec2(gl_VertexID & 1, gl_VertexID >> 1) * 4.0 - 1.0, 1.0, 1.0);
    vec4 point = unproject * vec4(gl_Position.xy, 0.0, 1.0);
    direction = point.xyz / point.w;
}
