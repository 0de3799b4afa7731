layout(location = 0) in vec2 position;
layout(location = 1) in vec2 vertexUv;
layout(location = 2) in vec4 vertexColor;
layout(location = 3) in vec2 vertexEdge;

uniform vec4 tiling; // from pixels to the cube of -1 to 1

out vec4 color;
#ifdef TEXTURED
out vec2 uv;
flat out vec2 edge;
#endif

void main() {
    gl_Position = vec4(position * tiling.xy + tiling.zw, 0.0, 1.0);
    color = vertexColor;
#ifdef TEXTURED
    uv = vertexUv;
    edge = vertexEdge;
#endif
}
