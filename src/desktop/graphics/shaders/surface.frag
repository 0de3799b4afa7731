uniform vec3 emission;
uniform vec4 finish; // gloss, rim, metal, reflectivity
uniform vec4 blend;  // edge x, edge y, 1 if fogged, 1 if additive
uniform sampler2D picture;
uniform sampler2DShadow shadowMap;
uniform sampler2D mirror;

in vec3 toEye;
in vec4 color;
#ifdef LIT
in vec3 facing;
#endif
#ifdef TEXTURED
in vec2 uv;
#endif
#ifdef SHADOWED
in vec3 inShadowMap;
#endif
#ifdef MIRRORING
in vec3 onScreen;
#endif

out vec4 pixel;

#ifdef SHADOWED
float sunlight() {
    vec3 at = inShadowMap - vec3(0.0, 0.0, 0.0005);
#ifdef SOFT
    vec3 a = vec3(1.4, 0.5, 0.0) * shadowTexel, b = vec3(-a.y, a.x, 0.0);
    float lit = 0.25 * (texture(shadowMap, at + a) + texture(shadowMap, at - a)
        + texture(shadowMap, at + b) + texture(shadowMap, at - b));
#else
    float lit = texture(shadowMap, at);
#endif
    vec3 offCentre = abs(at - 0.5);
    return max(lit, saturate((max(max(offCentre.x, offCentre.y), offCentre.z) - 0.42) * 12.5));
}
#else
float sunlight() { return 1.0; }
#endif

#ifdef LIT
vec3 shade(vec3 paint, vec3 view) {
    vec3 n = normalize(gl_FrontFacing ? facing : -facing);
    float lit = saturate(dot(n, toSun) * 0.8 + 0.3) * sunlight();
    float head = dot(n, view);

    // Against the sun, as at the start and the finish, a lamp beside the camera keeps faces bright.
    lit = max(lit, saturate(0.7 - 1.4 * dot(view, toSun)) * saturate(head * 1.25 - 0.3));
    vec3 light = mix(bounce, ambient, n.y * 0.5 + 0.5) * vec3(0.7, 0.69, 0.79) + sunColor * vec3(0.34, 0.35, 0.25) * lit;

    // Shade deepens the colour instead of greying it, which is what makes things look like toys.
    vec3 result = paint * light * mix(vec3(1.0), paint, 0.3 * (1.0 - lit));

    float mirrored = 2.0 * head * n.y - view.y;
    float sheen = saturate(mirrored * 3.0 + 0.9) * (1.0 - 0.35 * saturate(mirrored));
    result = mix(result, paint * (0.5 + 0.75 * sheen) + 0.12 * sheen, finish.z);

    float broad = pow4(pow4(saturate(dot(n, normalize(toSun + view)))));
    float highlight = broad * 0.16 + saturate(pow4(broad) * 2.2 - 0.6) * 0.7;
    result += sunColor * (highlight * finish.x * lit);

    // Floors are always seen at a slant; a rim there would only wash them out.
    float slant = 1.0 - saturate(head);
    return result + rimColor * (slant * slant * slant * finish.y * (1.0 - pow4(n.y * n.y)));
}
#endif

#ifdef WATER
// A sine's shape for a fraction of its cost.
vec2 wave(vec2 x) {
    x = abs(fract(x) * 2.0 - 1.0);
    return x * x * (6.0 - 4.0 * x) - 1.0;
}

vec3 shade(vec3 paint, vec3 view) {
    vec2 at = (eye - toEye).xz;
    vec2 swell = wave(at.yx * vec2(0.021, 0.027) + time * vec2(0.11, -0.09));
    swell += 0.6 * wave(vec2(at.x + at.y, at.x - at.y) * vec2(0.037, 0.031) + time * 0.16);
    vec2 ripple = wave(at * vec2(0.043, 0.061) + swell * 0.2 + time * vec2(0.03, 0.12));

    // Ripples fade where they would be finer than a pixel.
    float near = saturate(view.y * 4.5 - 0.3);
    float crest = saturate(1.0 - abs(ripple.x + ripple.y + swell.x * 0.3) * 3.0);
    vec3 result = paint * (1.0 + 0.035 * near * (swell.y + ripple.y));
    result = mix(result, emission, crest * crest * near * saturate(0.35 + 0.2 * swell.y));

    float slant = pow4(1.0 - saturate(view.y));
#ifdef MIRRORING
    vec3 image = texture(mirror, onScreen.xy / onScreen.z * 0.5 + 0.5 + ripple * (0.001 + 0.005 * near)).rgb;
    result = mix(result, image, finish.w * (0.5 + 0.5 * slant));
#else
    result = mix(result, skyGradient(view.y), 0.5 * slant);
#endif

    vec2 heading = normalize(-view.xz + ripple * vec2(0.06, 0.0) * near + 1e-5);
    float path = saturate((dot(heading, normalize(toDisc.xz + 1e-5)) - 0.988) * 83.0);
    return result + discColor * (path * path * slant * finish.x * (0.8 + 0.7 * ripple.y * near));
}
#endif

void main() {
    float distance = length(toEye);
    vec4 paint = color;
#ifdef TEXTURED
#ifdef BLENDED
    paint *= straighten(texture(picture, uv), blend.xy);
#else
    paint.rgb *= texture(picture, uv).rgb;
#endif
#endif

#if defined(WATER)
    vec3 result = shade(paint.rgb, toEye / distance);
#elif defined(LIT) && defined(BLENDED)
    vec3 result = shade(paint.rgb, toEye / distance) + emission;
#elif defined(LIT)
    vec3 result = mix(paint.rgb, shade(paint.rgb, toEye / distance), paint.a) + emission;
#else
    vec3 result = paint.rgb + emission;
#endif

    float fog = saturate((distance - fogStart) * fogDensity) * blend.z;
    result = mix(result, fogColor * (1.0 - blend.w), fog);
#ifdef BLENDED
    pixel = vec4(result, 1.0 - blend.w) * saturate(paint.a);
#else
    pixel = vec4(result, 1.0);
#endif
}
