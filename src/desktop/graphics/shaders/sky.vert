out vec3 direction;

void main() {
    gl_Position = coverCorner(gl_VertexID);
    vec4 point = unproject * vec4(gl_Position.xy, 0.0, 1.0);
    direction = point.xyz / point.w;
}
