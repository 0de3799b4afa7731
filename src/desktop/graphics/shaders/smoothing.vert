noperspective out vec2 uv;

void main() {
    gl_Position = coverCorner(gl_VertexID);
    uv = gl_Position.xy * 0.5 + 0.5;
}
