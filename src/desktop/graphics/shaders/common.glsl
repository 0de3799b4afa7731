// Laid out as ViewBlock is in C#.
layout(std140) uniform View {
    mat4 viewProjection;
    mat4 unproject;
    mat4 toShadowMap;
    vec3 eye;       float time;
    vec3 toSun;     float shadowTexel;
    vec3 sunColor;  float mirrorHeight;
    vec3 ambient;   float fogStart;
    vec3 fogColor;  float fogDensity;
    vec3 skyTop;    float halo;
    vec3 skyMiddle; float discSize;
    vec3 toDisc;
    vec3 discColor;
    vec3 bounce;
    vec3 rimColor;
};

float saturate(float x) { return clamp(x, 0.0, 1.0); }

// Powers by squaring: pow() is dear on a software renderer.
float pow4(float x) { x *= x; return x * x; }

vec3 skyGradient(float height) {
    float low = 1.0 - saturate(height * 5.5);
    return mix(mix(skyMiddle, fogColor, low * low), skyTop, saturate((height - 0.08) * 2.6));
}

// Textures are stored premultiplied, so that filtering draws no dark fringe around shapes.
vec4 straighten(vec4 texel, vec2 edge) {
    return vec4(texel.rgb / max(texel.a, 1e-4), saturate(texel.a * edge.x + edge.y));
}

// The corners of one triangle that covers the viewport, at the far plane.
vec4 coverCorner(int corner) { return vec4(vec2(corner & 1, corner >> 1) * 4.0 - 1.0, 1.0, 1.0); }
