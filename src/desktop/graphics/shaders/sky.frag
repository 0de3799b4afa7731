in vec3 direction;
out vec4 pixel;

void main() {
    vec3 look = normalize(direction);
    float away = length(look - toDisc) / discSize;
    float aboveHorizon = saturate(look.y * 45.0);
    float glow = halo / (1.0 + away * away * 0.3) * aboveHorizon;
    vec3 sky = skyGradient(look.y);
    sky += (1.0 - sky) * discColor * glow;
    pixel = vec4(mix(sky, discColor, saturate((1.0 - away) * 24.0) * aboveHorizon), 1.0);
}
