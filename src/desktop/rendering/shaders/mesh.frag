in vec4 shade;
#ifdef GLOSSY
in vec3 worldNormal, toEye;
uniform float shine;
#endif
#if defined(TILES) || defined(STRIPES)
in vec2 ground;
in float upward;
uniform float time;
#endif

out vec4 pixel;

void main()
{
    vec4 color = shade;

#ifdef GLOSSY
    vec3 facing = normalize(worldNormal);
    float highlight = smoothstep(0.972, 0.992, dot(facing, normalize(toEye + ToSun)));
    float rim = 1.0 - clamp(dot(facing, toEye), 0.0, 1.0);
    color.rgb += shine * (highlight * vec3(0.50, 0.47, 0.40) + rim * rim * rim * vec3(0.36, 0.44, 0.52));
#endif

#ifdef TILES
    // A chequerboard of one-unit tiles, with edges about a pixel soft.
    vec2 wave = clamp((abs(fract(ground * 0.5 + 0.25) - 0.5) - 0.25) * 130.0, -1.0, 1.0);
    color.rgb *= 1.0 - upward * (0.04 + 0.04 * wave.x * wave.y);
#endif

#ifdef STRIPES
    float stripe = clamp((abs(fract((ground.x + ground.y) * 0.8 - time * 0.6) - 0.5) - 0.25) * 30.0 + 0.5, 0.0, 1.0);
    float pulse = abs(fract(time * 1.5) * 2.0 - 1.0);
    color.rgb = mix(vec3(1.0, 0.93, 0.86), color.rgb, stripe);
    color.a *= upward * mix(0.7, 1.0, stripe) * mix(0.7, 1.0, pulse);
#endif

    pixel = vec4(min(color.rgb, 1.0) * color.a, color.a);
}
