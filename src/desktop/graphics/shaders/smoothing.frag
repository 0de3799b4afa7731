uniform sampler2D picture;

noperspective in vec2 uv;
out vec4 pixel;

float brightness(vec3 color) { return dot(color, vec3(0.3, 0.55, 0.15)); }

vec3 near(vec2 pixels) { return textureLod(picture, uv + pixels / vec2(textureSize(picture, 0)), 0.0).rgb; }

// Blurs along edges, never across them.
void main() {
    float nw = brightness(near(vec2(-0.5, 0.5))), ne = brightness(near(vec2(0.5, 0.5)));
    float sw = brightness(near(vec2(-0.5, -0.5))), se = brightness(near(vec2(0.5, -0.5)));
    vec2 along = vec2(sw + se - nw - ne, ne + se - nw - sw);
    along = clamp(along / (min(abs(along.x), abs(along.y)) + 0.03) * 0.4, -1.3, 1.3);
    pixel = vec4(0.5 * (near(along) + near(-along)), 1.0);
}
