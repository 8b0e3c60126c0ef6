// Averages each pixel's samples and lets the sky through where nothing was drawn, so the sky costs no pass of its own.
uniform sampler2DMS scene;

in vec4 sky;
out vec4 pixel;

void main()
{
    ivec2 at = ivec2(gl_FragCoord.xy);
    vec4 drawn = (texelFetch(scene, at, 0) + texelFetch(scene, at, 1) + texelFetch(scene, at, 2) + texelFetch(scene, at, 3)) * 0.25;
    pixel = drawn + sky * (1.0 - drawn.a);
}
