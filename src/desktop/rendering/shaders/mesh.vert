// Everything that can be is lit here, per vertex: software OpenGL pays dearly for each pixel.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;

uniform mat4 viewProjection, model, normalToWorld;
uniform vec4 tint, haze;
uniform vec3 eye;

// A second material must land on exactly the depths of the first.
invariant gl_Position;
out vec4 shade;
#ifdef GLOSSY
out vec3 worldNormal, toEye;
#endif
#if defined(TILES) || defined(STRIPES)
out vec2 ground;
out float upward;
#endif

const vec3 Sunlight = vec3(0.46, 0.41, 0.31);
const vec3 Skylight = vec3(0.62, 0.66, 0.75);
const vec3 Bounce = vec3(0.50, 0.49, 0.60);

void main()
{
    vec4 world = model * vec4(position, 1.0);
    gl_Position = viewProjection * world;

#if defined(STRIPES)
    shade = tint;
#elif defined(UNLIT)
    shade = color * tint;
#else
    vec3 facing = normalize(mat3(normalToWorld) * normal);
    float sun = smoothstep(-0.35, 1.0, dot(facing, ToSun));
    shade = color * tint;
    shade.rgb *= mix(Bounce, Skylight, facing.y * 0.5 + 0.5) + Sunlight * sun;

    float far = max(distance(world.xyz, eye) - 24.0, 0.0) * 0.008;
    float deep = max(-world.y - 1.0, 0.0) * 0.03;
    shade.rgb = mix(shade.rgb, haze.rgb, min(far + deep, 0.6) * haze.a);
#endif

#ifdef GLOSSY
    worldNormal = facing;
    toEye = normalize(eye - world.xyz);
#endif
#if defined(TILES) || defined(STRIPES)
    ground = position.xz;
    upward = step(0.9, normal.y);
#endif
}
