layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 vertexColor;
layout(location = 3) in vec2 vertexUv;
layout(location = 4) in mat3x4 world;
layout(location = 7) in vec4 tint;

uniform vec4 tiling;

out vec3 toEye;
out vec4 color;
#ifdef LIT
out vec3 facing;
#endif
#ifdef TEXTURED
out vec2 uv;
#endif
#ifdef SHADOWED
out vec3 inShadowMap;
#endif
#ifdef MIRRORING
out vec3 onScreen;
#endif

void main() {
    vec3 point = vec4(position, 1.0) * world;
    gl_Position = viewProjection * vec4(point, 1.0);
    toEye = eye - point;
#ifdef BLENDED
    color = vertexColor * tint;
#else
    color = vec4(vertexColor.rgb * tint.rgb, vertexColor.a);
#endif
#ifdef LIT
    // Dividing by the squared scale keeps normals true under an uneven scale.
    vec3 scale = world[0].xyz * world[0].xyz + world[1].xyz * world[1].xyz + world[2].xyz * world[2].xyz;
    facing = normalize(vec4(normal / (scale + 1e-10), 0.0) * world);
#endif
#ifdef TEXTURED
    uv = vertexUv * tiling.xy + tiling.zw;
#endif
#ifdef SHADOWED
    // Looking the shadow up a little off the surface keeps it from shading itself.
    inShadowMap = (toShadowMap * vec4(point + facing * 0.22, 1.0)).xyz * 0.5 + 0.5;
#endif
#ifdef MIRRORING
    onScreen = gl_Position.xyw;
#endif
#ifdef CLIPPED
    gl_ClipDistance[0] = point.y - mirrorHeight;
#endif
}
