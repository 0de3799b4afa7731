uniform vec4 blend; // w is 1 if additive
uniform sampler2D picture;

in vec4 color;
#ifdef TEXTURED
in vec2 uv;
flat in vec2 edge;
#endif

out vec4 pixel;

void main() {
    vec4 paint = color;
#ifdef TEXTURED
    paint *= straighten(texture(picture, uv), edge);
#endif
    pixel = vec4(paint.rgb, 1.0 - blend.w) * saturate(paint.a);
}
