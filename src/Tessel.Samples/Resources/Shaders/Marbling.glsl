@pass

@fragment
// Shows a fluid's dye on dark water, a little brighter than it is, so that thin veils keep their colour.
uniform sampler2D _MainTex;

const vec3 WATER = vec3(0.07, 0.08, 0.22);

void main()
{
    o_Color = vec4(WATER, 1);
#ifdef TEXTURED
    vec4 dye = texture(_MainTex, v_Uv);
    vec3 color = dye.rgb / max(max(dye.r, dye.g), max(dye.b, 1e-4));
    o_Color.rgb = mix(WATER, color, dye.a * (2.0 - dye.a));
#endif
}
