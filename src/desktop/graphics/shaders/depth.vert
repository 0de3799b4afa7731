layout(location = 0) in vec3 position;
layout(location = 4) in mat3x4 world;

void main() { gl_Position = viewProjection * vec4(vec4(position, 1.0) * world, 1.0); }
